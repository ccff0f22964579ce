namespace Tenfold.Game.MiniGames.Survival.Lava;

public sealed partial class LavaPlayer
{
    /// <summary>Nothing counts out of play, so a death or a win is handled once a level.</summary>
    public override void OnTriggerEnter(Collider other)
    {
        if (!IsInGame)
            return;

        base.OnTriggerEnter(other);
        if (other.Tag == BuildConstants.Tags.Lava)
        {
            UIMainManager.Instance.losePanel.SetInfoTheLavaGame(false);
            SetDie();
        }
        else if (other.Tag == BuildConstants.Tags.Destination)
        {
            Log.Info("Lava win!!!");
            // A flier or a climber settles into the win pose.
            rigidbody.UseGravity = true;
        }

        if (other.SceneObject.Layer == BuildConstants.Layers.Ladder)
            Log.Info("collider ladder!!");
    }
}

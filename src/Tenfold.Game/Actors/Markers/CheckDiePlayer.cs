namespace Tenfold.Game.Actors.Markers;

/// <summary>A kill zone: an ally that touches it in play takes far more than anyone's hit points.</summary>
public sealed class CheckDiePlayer : Component, IContactEnter
{
    private const float LethalDamage = 1000f;

    public void OnContactEnter(Contact contact)
    {
        var other = contact.Other;
        if (GameController.Instance.GetGameState != GameState.InGame || other.Tag != BuildConstants.Tags.Ally)
            return;

        Log.Info("Die player!!!");
        (other.Body?.SceneObject ?? other.SceneObject)
            .Find<IAttackTarget>()
            ?.GetDamageable()
            .TakeDamage(LethalDamage, null, false);
    }
}

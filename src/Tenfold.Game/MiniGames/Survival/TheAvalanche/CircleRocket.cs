namespace Tenfold.Game.MiniGames.Survival.Avalanche;

/// <summary>The red ring where a rocket will land. From its first showing it pulses for the rest of its life.</summary>
public sealed class CircleRocket : Component
{
    private const float PulseSeconds = 0.3f;

    [Wired]
    public MeshRenderer meshRenderer = null!;

    public Color colorStart;

    private bool isPulsing;

    protected override void OnEnable()
    {
        if (isPulsing)
            return;

        isPulsing = true;
        colorStart = meshRenderer.Tint;
        meshRenderer.TweenTint(GameManager.Instance.gameConfig.colorRed, PulseSeconds).Looped();
    }
}

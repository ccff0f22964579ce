namespace Tenfold.Game.Frontend.Debug;

/// <summary>A frame-rate readout, smoothed over about ten frames. It takes itself away as it starts, so a build shows none.</summary>
public sealed class ShowFPS : Component
{
    private const float Smoothing = 0.1f;
    private const string Suffix = " fps";

    [Wired]
    public Text fpsText = null!;

    public float deltaTime;

    protected override void OnStart() => SceneObject.Destroy();

    protected override void OnFrame()
    {
        deltaTime += (Time.UnscaledDelta - deltaTime) * Smoothing;
        if (deltaTime > 0f)
            fpsText.SetNumber((int)MathF.Ceiling(1f / deltaTime), suffix: Suffix);
    }
}

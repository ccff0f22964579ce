namespace Tenfold.Game.Frontend.Widgets;

/// <summary>A ring that runs down while the player stands on a pad, and then fires its action.</summary>
public sealed class RadialProcess : Component
{
    private const float FullAngle = 360f;
    private const float DegreesPerSecond = 700f;

    /// <summary>The ring that draws the fill.</summary>
    [Wired]
    public Card sprite = null!;

    public Card material = null!;

    /// <summary>The property of the fill that holds the angle left.</summary>
    public string name = "_Arc2";

    public float angle;
    public float speed;

    /// <summary>Handlers to run when the fill has run out.</summary>
    public event Action? action;

    /// <summary>The fill runs while this is set.</summary>
    public bool isFill { get; set; }

    public void ResetProcess()
    {
        angle = FullAngle;
        SetArc(FullAngle);
    }

    public void Test() => isFill = true;

    protected override void OnStart()
    {
        material = sprite;
        material.FillMode = FillMode.Radial;
        isFill = false;
        speed = DegreesPerSecond;
        ResetProcess();
    }

    protected override void OnFrame()
    {
        if (!isFill)
            return;

        angle -= speed * Time.Delta;
        SetArc(angle);
        if (angle > 0f)
            return;

        isFill = false;
        action?.Invoke();
    }

    private void SetArc(float degrees) => material.FillAmount = Scalar.Clamp01(degrees / FullAngle);
}

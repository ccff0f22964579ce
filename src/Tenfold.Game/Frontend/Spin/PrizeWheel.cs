namespace Tenfold.Game.Frontend.Spin;

/// <summary>
/// A wheel of equal cells that turns a few whole rounds and eases to rest with the chosen cell under the pointer at
/// the top, then pays that cell once. Cell 0 sits at the top at rest, and the cells follow clockwise.
/// </summary>
public sealed class PrizeWheel : Component
{
    private const float SpinSeconds = 4.2f;
    private const int WholeTurns = 5;

    /// <summary>The part that turns.</summary>
    [Wired]
    public Transform face = null!;

    public int cellCount = 8;

    /// <summary>Each cell's pay-out, by cell.</summary>
    public List<Action> rewards = [];

    private float angle;
    private float from;
    private float to;
    private float elapsed;
    private int target = -1;

    /// <summary>Turns, clockwise, in degrees; it only ever grows.</summary>
    public float Angle => angle;

    public bool IsSpinning => target >= 0;

    public event Action? Ticked;

    public float CellDegrees => 360f / cellCount;

    /// <summary>Starts a spin that stops on <paramref name="index"/>; ignored while one is running.</summary>
    public bool Spin(int index)
    {
        if (IsSpinning || index < 0 || index >= cellCount)
            return false;

        target = index;
        elapsed = 0f;
        from = angle;
        // Clockwise turns bring the cells before it under the pointer, so cell i rests at -i cells.
        var rest = -index * CellDegrees;
        var ahead = ((rest - angle) % 360f + 360f) % 360f;
        to = angle + ahead + WholeTurns * 360f;
        return true;
    }

    /// <summary>The cell under the pointer at this angle.</summary>
    public int CellAt(float degrees)
    {
        var turned = ((degrees % 360f) + 360f) % 360f;
        return (int)MathF.Round((360f - turned) / CellDegrees) % cellCount;
    }

    protected override void OnFrame()
    {
        if (!IsSpinning)
            return;

        elapsed += Time.Delta;
        var share = MathF.Min(elapsed / SpinSeconds, 1f);
        var before = CellAt(angle);
        angle = from + (to - from) * (1f - MathF.Pow(1f - share, 3f));
        Show();
        if (CellAt(angle) != before)
            Ticked?.Invoke();
        if (share >= 1f)
            Pay();
    }

    /// <summary>Brings a spin to rest at once and pays it, for a game that may not come back to see it stop.</summary>
    public void Finish()
    {
        if (!IsSpinning)
            return;

        angle = to;
        Show();
        Pay();
    }

    private void Pay()
    {
        var paid = target;
        target = -1;
        if (paid < rewards.Count)
            rewards[paid]();
    }

    /// <summary>Clockwise on screen, whose Y is up, is a negative turn about Z.</summary>
    private void Show() =>
        face.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -angle * Scalar.DegreesToRadians);
}

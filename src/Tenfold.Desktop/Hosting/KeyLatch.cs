namespace Tenfold.Desktop.Hosting;

/// <summary>Stretches presses so that each is seen down for a frame and up for a frame, however brief it was.</summary>
public struct KeyLatch
{
    private const int MostOwed = 2;

    private int owed;
    private bool wasDown;

    /// <summary>Whether the key counts as down this frame.</summary>
    public bool Next(bool wasPressed, bool isDown)
    {
        if (wasPressed)
            owed = Math.Min(owed + 1, MostOwed);
        if (owed == 0)
            return wasDown = isDown;
        if (!wasDown)
            owed--;
        return wasDown = !wasDown;
    }
}

namespace Tenfold.Game.Frontend;

/// <summary>A waiting screen whose spinner turns while it is up.</summary>
public abstract class SpinnerPanel : BaseUI
{
    private const float DegreesPerSecond = 120f;

    [Wired]
    public Transform loadingTrans = null!;
    public Vector3 vtRotate;

    protected override void OnFrame()
    {
        if (!IsVisible())
            return;

        vtRotate.Z += Time.Delta * DegreesPerSecond;
        loadingTrans.LocalAngles = vtRotate;
    }
}

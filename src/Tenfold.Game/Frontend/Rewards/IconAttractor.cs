namespace Tenfold.Game.Frontend.Rewards;

/// <summary>
/// Flies copies of a picture from one place of the interface to another: a burst around the source, then a swoop
/// into the destination. Its icons are children of its own object, which should lie above every panel.
/// </summary>
public sealed class IconAttractor : Component
{
    private const float IconSize = 50f;
    private const float BurstSeconds = 0.28f;
    private const float FlightSeconds = 0.55f;
    private const float StaggerSeconds = 0.05f;
    private const float ArrivalScale = 0.6f;

    public Transform? source;
    public Transform? destination;
    public Sprite? spawnImage;
    public int count = 1;

    /// <summary>How far from the source, in canvas units, the icons scatter before they fly.</summary>
    public float range;

    private readonly Stack<Image> idle = [];

    /// <summary>The icons in the air.</summary>
    public int Flying { get; private set; }

    /// <summary>Sends <see cref="count"/> icons. The layout of the last frame tells where the two ends are.</summary>
    public void Spawn()
    {
        if (source is null || destination is null || spawnImage is null)
            return;

        var rect = UiRect.Of(SceneObject);
        var start = rect.Placement.ToLocal(ScreenCentre(source));
        var end = rect.Placement.ToLocal(ScreenCentre(destination));
        for (var i = 0; i < count; i++)
        {
            var angle = Rng.Cosmetic.Range(0f, MathF.Tau);
            var scatter =
                new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (range * MathF.Sqrt(Rng.Cosmetic.NextSingle()));
            Fly(Take(spawnImage), start, start + scatter, end, i * StaggerSeconds);
        }
    }

    private static Vector2 ScreenCentre(Transform transform) =>
        transform.SceneObject.Find<UiRect>() is { } rect ? rect.Placement.ScreenCentre : Vector2.Zero;

    private void Fly(Image icon, Vector2 start, Vector2 burst, Vector2 end, float delay)
    {
        Flying++;
        var transform = icon.Transform;
        transform.LocalPosition = new Vector3(start, 0f);
        transform.LocalScale = Vector3.One;
        transform
            .TweenLocalPosition(new Vector3(burst, 0f), BurstSeconds)
            .Eased(Ease.OutBack)
            .Unscaled()
            .Delayed(delay)
            .Then(transform.TweenLocalPosition(new Vector3(end, 0f), FlightSeconds).Eased(Ease.InCubic).Unscaled())
            .OnComplete(() => Land(icon));
        transform.TweenScale(ArrivalScale, FlightSeconds).Eased(Ease.InQuad).Unscaled().Delayed(BurstSeconds + delay);
    }

    private void Land(Image icon)
    {
        Flying--;
        icon.SceneObject.SetActive(false);
        idle.Push(icon);
    }

    private Image Take(Sprite sprite)
    {
        if (!idle.TryPop(out var icon))
        {
            var holder = SceneObject.AddChild("Icon");
            holder.Add(new UiRect { Size = new Vector2(IconSize) });
            icon = holder.Add(new Image { Fit = ImageFit.Contain });
        }
        icon.Sprite = sprite;
        icon.SceneObject.SetActive(true);
        return icon;
    }
}

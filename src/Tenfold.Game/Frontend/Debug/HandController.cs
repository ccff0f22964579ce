using Rectangle = System.Drawing.Rectangle;

namespace Tenfold.Game.Frontend.Debug;

/// <summary>
/// A hand drawn over the screen for recordings: it follows the pointer, taps where the player presses and lifts its
/// finger on release. Nothing shows it unless <see cref="isShowHand"/> is set, from the options console.
/// </summary>
public sealed class HandController : Singleton<HandController>
{
    private const float SpriteSwapSeconds = 0.1f;
    private const float TapStepSeconds = 0.2f;
    private const float RippleSeconds = 0.35f;
    private const float RippleFrom = 0.3f;
    private const float RippleTo = 1.4f;
    private const float RippleAlpha = 0.9f;
    private const float FrameLineWidth = 10f;

    private static readonly Color FrameLineColour = Color.Hex(0xFF0000);

    [Wired]
    public SceneObject clickEff = null!;

    [Wired]
    public UiRect handTrans = null!;

    [Wired]
    public Image handImg = null!;

    /// <summary>A dark copy of the hand, a little below and to the right.</summary>
    [Wired]
    public Image handShadow = null!;

    /// <summary>One picture of each pose for each kind of hand, the same kinds in the same order.</summary>
    public List<Sprite> fingerUpSprites = [];
    public List<Sprite> fingerDownSprites = [];

    /// <summary>Where each kind's fingertip lies in its pictures, as a share of their size from the bottom left.</summary>
    public List<Vector2> fingerTips = [];
    public float tapTime = 0.2f;

    public UiRect rectTrans = null!;
    public CanvasLayer canvas = null!;
    public bool isHolding;
    public Rectangle frameRect;

    private Sequence? tap;
    private int typeIndex;

    /// <summary>The master switch: with it off the hand never shows and ignores the pointer.</summary>
    public static bool isShowHand
    {
        get => Shared.isShowHand;
        set => Shared.isShowHand = value;
    }

    public static bool isHandShadow
    {
        get => Shared.isHandShadow;
        set => Shared.isHandShadow = value;
    }

    public static bool isHandFollowMouse
    {
        get => Shared.isHandFollowMouse;
        set => Shared.isHandFollowMouse = value;
    }

    /// <summary>Added to every place of the hand, in canvas units.</summary>
    public static Vector2 handOffset
    {
        get => Shared.handOffset;
        set => Shared.handOffset = value;
    }

    /// <summary>Degrees about the screen's axis.</summary>
    public static float handRotation
    {
        get => Shared.handRotation;
        set => Shared.handRotation = value;
    }

    public static bool isFrame16x9
    {
        get => Shared.isFrame16x9;
        set => Shared.isFrame16x9 = value;
    }

    /// <summary>The guide frame's shape, as width by height.</summary>
    public static (int x, int y) frameSize
    {
        get => Shared.frameSize;
        set => Shared.frameSize = value;
    }

    /// <summary>The kind of hand, counted from 1.</summary>
    public static int handTypeIndex
    {
        get => Shared.handTypeIndex;
        set => Shared.handTypeIndex = value;
    }

    /// <summary>The kind of hand now worn, counted from 0.</summary>
    public int HandType => typeIndex;

    // Kept for the whole run, across scenes, and by every copy of the hand alike.
    private static Settings Shared => Simulation.Current.Service<Settings>();

    private Sprite FingerUp => fingerUpSprites[typeIndex];
    private Sprite FingerDown => fingerDownSprites[typeIndex];

    public override void Init() { }

    /// <summary>A kind counted from 1; 0 and the values past the last wrap round as the remainder does.</summary>
    public void SetHandType(int handType)
    {
        typeIndex = Math.Max((handType - 1) % fingerDownSprites.Count, 0);
        SetSprite(FingerDown);
        var pivot = fingerTips.Count > typeIndex ? fingerTips[typeIndex] : Anchor.Centre;
        foreach (var image in (Image[])[handImg, handShadow])
            image.Rect.Pivot = pivot;
        handImg.Rect.Position = Vector2.Zero;
    }

    public void SetHandFollowMouse(bool isFollow)
    {
        isHandFollowMouse = isFollow;
        handTrans.SceneObject.SetActive(isFollow);
    }

    public void SetHandShadow(bool isShadow)
    {
        isHandShadow = isShadow;
        handShadow.SceneObject.SetActive(isShadow);
    }

    public void SetHandRotation(int rotation)
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(rotation));
        handImg.Transform.LocalRotation = handShadow.Transform.LocalRotation = turn;
    }

    public void HandDown(Vector2 screenPoint)
    {
        if (!isShowHand)
            return;

        isHolding = true;
        handTrans.SceneObject.SetActive(true);
        PlaceHand(screenPoint);
        Restart(Press());
    }

    public void HandUp(Vector2 screenPoint)
    {
        if (!isShowHand)
            return;

        isHolding = false;
        PlaceHand(screenPoint);
        Restart(Release());
    }

    public void UpdateHandPos(Vector2 screenPoint)
    {
        if (isShowHand)
            PlaceHand(screenPoint);
    }

    /// <summary>The widest frame of <see cref="frameSize"/>'s shape that fills the screen's height, centred.</summary>
    public void CalculateFrameRect()
    {
        var screen = Simulation.Current.Input.ScreenSize;
        var (width, height) = ((int)screen.X, (int)screen.Y);
        var frameWidth = frameSize.x * (height / frameSize.y);
        frameRect = new Rectangle((width - frameWidth) / 2, 0, frameWidth, height);
    }

    /// <summary>A tap at a point of the hand's own rectangle, with the finger lifted before and after.</summary>
    public IEnumerator<Wait> CoHandTap(Vector2 localPos)
    {
        handTrans.Position = localPos;
        handTrans.SceneObject.SetActive(true);
        SetSprite(FingerUp);
        yield return Wait.UnscaledSeconds(TapStepSeconds);
        SetSprite(FingerDown);
        yield return Wait.UnscaledSeconds(TapStepSeconds);
        SetSprite(FingerUp);
        yield return Wait.UnscaledSeconds(tapTime);
        HideUnlessFollowing();
    }

    protected override void OnStart()
    {
        Fingers.Current.Down += OnFingerDown;
        Fingers.Current.Up += OnFingerUp;
        rectTrans = UiRect.Of(SceneObject);
        canvas = SceneObject.FindInParents<CanvasLayer>()!;
        handTrans.SceneObject.SetActive(isHandFollowMouse);
        SetHandShadow(isHandShadow);
        SetHandRotation((int)handRotation);
        SetHandType(handTypeIndex);
        clickEff.SetActive(false);
    }

    protected override void OnDestroy()
    {
        Fingers.Current.Down -= OnFingerDown;
        Fingers.Current.Up -= OnFingerUp;
    }

    protected override void OnFrame()
    {
        if (!isShowHand)
            return;

        if (isHolding && Fingers.Current.Active is { } finger)
            UpdateHandPos(finger.Position);
        else if (!isHolding && isHandFollowMouse)
            PlaceHand(Simulation.Current.Input.Pointer);
    }

    protected override void OnLateFrame()
    {
        if (!isFrame16x9)
            return;

        CalculateFrameRect();
        DrawFrameEdge(frameRect.Left);
        DrawFrameEdge(frameRect.Right);
    }

    private void DrawFrameEdge(int x) =>
        Drawing.DrawLine(
            new Vector2(x, frameRect.Top),
            new Vector2(x, frameRect.Bottom),
            FrameLineColour,
            FrameLineWidth
        );

    private void OnFingerDown(Finger finger) => HandDown(finger.Position);

    private void OnFingerUp(Finger finger) => HandUp(finger.Position);

    /// <summary>A point off the hand's rectangle is ignored.</summary>
    private void PlaceHand(Vector2 screenPoint)
    {
        var placement = rectTrans.Placement;
        var local = placement.ToLocal(screenPoint);
        if (placement.Area.Contains(local))
            handTrans.Position = local + handOffset;
    }

    private IEnumerator<Wait> Press()
    {
        Log.Info(handTypeIndex.ToString(System.Globalization.CultureInfo.InvariantCulture));
        SetSprite(FingerUp);
        yield return Wait.UnscaledSeconds(SpriteSwapSeconds);
        SetSprite(FingerDown);
        PlayRipple();
        yield return Wait.UnscaledSeconds(tapTime);
    }

    private IEnumerator<Wait> Release()
    {
        Log.Info(handTypeIndex.ToString(System.Globalization.CultureInfo.InvariantCulture));
        yield return Wait.UnscaledSeconds(SpriteSwapSeconds);
        SetSprite(FingerUp);
        yield return Wait.UnscaledSeconds(tapTime);
        HideUnlessFollowing();
    }

    /// <summary>A press or release cuts the last one short, so a quick second tap is never hidden by the first.</summary>
    private void Restart(IEnumerator<Wait> steps)
    {
        tap?.Stop();
        tap = StartSequence(steps);
    }

    private void HideUnlessFollowing()
    {
        if (!isHandFollowMouse)
            handTrans.SceneObject.SetActive(false);
    }

    private void SetSprite(Sprite sprite) => handImg.Sprite = handShadow.Sprite = sprite;

    private void PlayRipple()
    {
        var ripple = clickEff.Transform;
        Tweens.Kill(ripple);
        clickEff.SetActive(true);
        UiRect.Of(clickEff).Position = handTrans.Position;
        var fade = clickEff.Get<CanvasGroup>();
        Tweens
            .Value(
                ripple,
                0f,
                1f,
                RippleSeconds,
                share =>
                {
                    ripple.LocalScale = new Vector3(RippleFrom + (RippleTo - RippleFrom) * share);
                    fade.Alpha = RippleAlpha * (1f - share);
                }
            )
            .Eased(Ease.OutCubic)
            .Unscaled()
            .OnComplete(() => clickEff.SetActive(false));
    }

    private sealed class Settings
    {
        public bool isShowHand;
        public bool isHandShadow;
        public bool isHandFollowMouse;
        public Vector2 handOffset;
        public float handRotation;
        public bool isFrame16x9;
        public (int x, int y) frameSize = (9, 16);
        public int handTypeIndex = 1;
    }
}

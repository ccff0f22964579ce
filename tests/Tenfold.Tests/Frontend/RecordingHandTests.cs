/*
 * Moves the pointer and mouse key of a launched game and checks which finger picture the hand
 * shows, where its tip lands and when it hides. HandController is reached through its singleton,
 * so its properties make sense only after the driver has launched. Pointer changes take effect on
 * the next step or wait, which is why one follows each change before anything is read.
 */
using Playtest.Driving;
using Tenfold.Game.Frontend.Debug;

namespace Tenfold.Tests.Frontend;

/// <summary>The recording hand over the real menu, driven by the pointer.</summary>
public sealed class RecordingHandTests : IDisposable
{
    private static readonly Vector2 Spot = new(640f, 110f);

    private readonly GameDriver driver = new GameDriver().Launch();

    private static HandController Hand => HandController.Instance;
    private static bool IsShown => Hand.handTrans.SceneObject.IsActive;

    /// <summary>Where the tip of the shown finger is, in pixels from the top left.</summary>
    private static Vector2 Fingertip => Vector2.Transform(Vector2.Zero, Hand.handImg.Rect.Placement.ToScreen);

    public void Dispose() => driver.Dispose();

    /// <summary>
    /// Kinds start at one and indexes at zero, so 1 gives 0 and 3 gives 2. Anything below one
    /// settles on 0, and 5 comes round to 1, as 4 modulo 3 does.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 0)]
    [InlineData(-2, 0)]
    [InlineData(3, 2)]
    [InlineData(5, 1)]
    public void A_kind_counted_from_one_picks_its_pictures_and_its_fingertip(int handType, int index)
    {
        Hand.SetHandType(handType);

        Assert.Equal(index, Hand.HandType);
        Assert.Same(Hand.fingerDownSprites[index], Hand.handImg.Sprite);
        // The pivot sits on the fingertip, so the picture's own origin is the point that must land
        // under the pointer.
        Assert.Equal(Hand.fingerTips[index], Hand.handImg.Rect.Pivot);
    }

    [Fact]
    public void With_the_hand_off_a_tap_shows_nothing()
    {
        Tap();

        Assert.False(IsShown);
    }

    [Fact]
    public void A_tap_lowers_the_finger_on_the_spot_lifts_it_on_release_and_then_hides_the_hand()
    {
        HandController.isShowHand = true;
        driver.Input.Pointer = Spot;
        driver.Step();
        // Moving the pointer is not enough; the hand waits for a press.
        Assert.False(IsShown);

        driver.Input.Set(Key.Mouse, true);
        driver.Wait(0.2f);
        Assert.True(IsShown);
        Assert.Same(Hand.fingerDownSprites[Hand.HandType], Hand.handImg.Sprite);
        Assert.Equal(Spot, Fingertip, new Near());

        driver.Input.Set(Key.Mouse, false);
        // Shortly after the release the hand is still there with its lifted picture, and it hides
        // only once a further tapTime has passed.
        driver.Wait(0.15f);
        Assert.Same(Hand.fingerUpSprites[Hand.HandType], Hand.handImg.Sprite);
        driver.Wait(Hand.tapTime);
        Assert.False(IsShown);
    }

    [Fact]
    public void A_second_tap_soon_after_the_first_keeps_the_hand_on_screen_while_held()
    {
        HandController.isShowHand = true;
        driver.Input.Pointer = Spot;
        Tap();
        // The second press is held while the hiding due from the first tap is still pending, and
        // that must not take the hand away.
        driver.Input.Set(Key.Mouse, true);
        driver.Wait(0.5f);

        Assert.True(IsShown);
    }

    [Fact]
    public void A_hand_that_follows_the_mouse_stays_under_it_between_taps()
    {
        var page = driver.Find<RecordingOptionsPanel>()!;
        page.Is_Show_Hand(true);
        page.Is_Hand_Follow_Mouse(true);
        // No key is pressed at either spot, so the hand's presence comes from following alone.
        foreach (var at in (Vector2[])[new(300f, 200f), new(900f, 500f)])
        {
            driver.Input.Pointer = at;
            driver.Wait(0.1f);
            Assert.True(IsShown);
            Assert.Equal(at, Fingertip, new Near());
        }

        page.Is_Show_Hand(false);
        driver.Step();
        Assert.False(IsShown);
    }

    /// <summary>
    /// The height is divided by 16 in whole numbers and multiplied by 9: 1080 gives 67 and so 603,
    /// not 607. The frame is then centred with the half pixel dropped: (1920 - 603) / 2 gives 658.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 658, 603)]
    [InlineData(1280, 720, 437, 405)]
    [InlineData(1000, 1000, 221, 558)]
    public void The_guide_frame_is_nine_by_sixteen_in_whole_steps_of_the_height(
        int width,
        int height,
        int x,
        int frameWidth
    )
    {
        driver.Input.ScreenSize = new Vector2(width, height);
        driver.Step();

        Hand.CalculateFrameRect();

        Assert.Equal(new System.Drawing.Rectangle(x, 0, frameWidth, height), Hand.frameRect);
    }

    /// <summary>
    /// The step lets the game see the pointer on the spot before the key goes down.
    /// </summary>
    private void Tap()
    {
        driver.Input.Pointer = Spot;
        driver.Step();
        driver.Press(Key.Mouse);
    }

    /// <summary>
    /// Treats points less than 1.5 pixels apart as equal, which absorbs rounding in the layout. The
    /// constant hash keeps the rule that equal values share a hash, which a hash of the coordinates
    /// would break.
    /// </summary>
    private sealed class Near : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1.5f;

        public int GetHashCode(Vector2 value) => 0;
    }
}

namespace Tenfold.Game.Frontend.Results;

/// <summary>The gold counter. It counts up or down to every new total, after a pause that lets a reward fly in.</summary>
public sealed class BarPanel : BaseUI
{
    private const float CountDelaySeconds = 1.5f;
    private const float CountSeconds = 0.5f;
    private const float PulseScale = 1.5f;
    private const float PulseSeconds = 0.3f;
    private const int PulseLoops = 6;
    private const float SettleSeconds = 0.2f;

    [Wired]
    public Text txGoldLeft = null!;

    [Wired]
    public Text txGoldRight = null!;

    [Wired]
    public SceneObject left = null!;

    [Wired]
    public SceneObject right = null!;

    /// <summary>The total that the counter last settled on.</summary>
    public int gold;

    private int shown;

    public void SetInfor() => Show();

    public void SetLeft()
    {
        left.SetActive(true);
        right.SetActive(false);
    }

    public void SetRight()
    {
        right.SetActive(true);
        left.SetActive(false);
    }

    /// <summary>The pulse that says there is too little gold.</summary>
    public void GoldTextAnim()
    {
        Pulse(txGoldLeft.Transform);
        Pulse(txGoldRight.Transform);
    }

    /// <summary>
    /// Counts from the number on show to the new total. A count still to come gives way to the newer one, so that the
    /// counter never runs back to a total it has already passed.
    /// </summary>
    public void OnChangeGold(GoldEvent e)
    {
        var total = e.Gold;
        Tweens.Kill(this);
        Tweens
            .Value(this, () => shown, total, CountSeconds, value => ShowGold((int)MathF.Round(value)))
            .Eased(Ease.Linear)
            .Delayed(CountDelaySeconds)
            .OnComplete(() => gold = total);
    }

    protected override void OnStart()
    {
        gold = GameManager.Instance.PlayerProfile.Gold;
        ShowGold(gold);
        EventManager.Instance.AddListener<GoldEvent>(OnChangeGold);
    }

    protected override void OnDestroy() => EventManager.Instance.RemoveListener<GoldEvent>(OnChangeGold);

    private static void Pulse(Transform text) =>
        text.TweenScale(PulseScale, PulseSeconds)
            .Eased(Ease.Linear)
            .Looped(PulseLoops)
            .Then(text.TweenScale(1f, SettleSeconds));

    private void ShowGold(int value)
    {
        shown = value;
        txGoldLeft.SetNumber(value);
        txGoldRight.SetNumber(value);
    }
}

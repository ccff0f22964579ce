namespace Tenfold.Game.Frontend.Shop;

/// <summary>A tab of the shop. Every tab hears each choice and lights up when it is the one chosen.</summary>
public sealed class barItem : Component
{
    public BarType barType;

    [Wired]
    public SceneObject bgItem = null!;

    public Text? typeTxt;

    private SelectTapEvent? selectTapevent;

    public void SetInfo(BarType type) => barType = type;

    public void OnSelect()
    {
        selectTapevent ??= new SelectTapEvent();
        selectTapevent.TapSelectType = barType;
        EventManager.Instance.Raise(selectTapevent);
        SoundManager.Instance.PlayMusic(MusicSoundType.click);
    }

    protected override void OnEnable() => EventManager.Instance.AddListener<SelectTapEvent>(OnSelected);

    protected override void OnDisable() => EventManager.Instance.RemoveListener<SelectTapEvent>(OnSelected);

    private void OnSelected(SelectTapEvent e) => bgItem.SetActive(e.TapSelectType == barType);
}

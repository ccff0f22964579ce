namespace Tenfold.Content.Screens.Kit;

/// <summary>
/// The cap beneath a button: the name of its key, or after a gamepad press the picture of its pad button. A device
/// that does not press the button leaves the cap blank, so the cap never names a control that does nothing.
/// </summary>
public sealed class KeyCap : Component
{
    private const float PictureShare = 0.9f;
    private const float SidePadding = 8f;

    /// <summary>A pad button's picture needs more room than a key's name to be read at a glance.</summary>
    private const float PadGrowth = 1.5f;

    public Card chip = null!;
    public Text keyName = null!;
    public SceneObject pad = null!;
    public Image padPicture = null!;
    public Text padSide = null!;
    public float height;

    private Button? button;
    private float keyRadius;
    private bool? showsPad;

    protected override void OnWake() => keyRadius = chip.Radius;

    protected override void OnEnable() => Refresh(force: true);

    protected override void OnLateFrame() => Refresh(force: false);

    private void Refresh(bool force)
    {
        var wantsPad = CapDevice.Current.ShowsPad;
        if (!force && wantsPad == showsPad)
            return;

        showsPad = wantsPad;
        button ??= SceneObject.FindInParents<Button>();
        var key = wantsPad ? button?.PadKey : button?.Key;
        chip.Enabled = key is not null;
        keyName.Enabled = key is not null && !wantsPad;
        pad.SetActive(key is not null && wantsPad);
        if (key is not { } shown)
            return;

        var rect = UiRect.Of(SceneObject);
        if (!wantsPad)
        {
            keyName.Value = KeyNames.Of(shown);
            rect.Size = new Vector2(Ui.KeyCapWidth(keyName.Value), height);
            chip.Radius = keyRadius;
            return;
        }
        padPicture.Sprite = PadNames.PictureOf(shown);
        padSide.Value = PadNames.SideOf(shown);
        var padHeight = height * PadGrowth;
        var picture = padHeight * PictureShare;
        var side = padSide.Value.Length > 0 ? padSide.FontSize * 0.7f : 0f;
        rect.Size = new Vector2(side > 0f ? picture + side + SidePadding : padHeight, padHeight);
        chip.Radius = padHeight / 2f;
        UiRect.Of(padPicture.SceneObject).Size = new Vector2(picture);
        padPicture.Transform.LocalPosition = new Vector3(-side / 2f, 0f, 0f);
        padSide.Transform.LocalPosition = new Vector3(picture / 2f, 0f, 0f);
    }
}

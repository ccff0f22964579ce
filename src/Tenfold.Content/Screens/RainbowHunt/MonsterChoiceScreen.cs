using Tenfold.Content.Models.Characters;
using Tenfold.Content.Models.Monsters.Hunt;
using Tenfold.Content.Screens.Kit;
using Tenfold.Content.Screens.Results;
using Tenfold.Game.MiniGames.HideSeek.RainbowHunt;

namespace Tenfold.Content.Screens.RainbowHunt;

/// <summary>The choice of monster: five cards with the monster's picture and name; the free one is taken at once.</summary>
public static class MonsterChoiceScreen
{
    private const int Order = 300;
    private const int PictureSize = 256;
    private const float CardGap = 196f;
    private static readonly Vector2 PanelSize = new(1080f, 470f);
    private static readonly Vector2 CardSize = new(180f, 300f);
    private static readonly Vector2 ButtonSize = new(150f, 64f);

    /// <summary>High enough on the card that the key cap under the button stays off its edge.</summary>
    private static readonly Vector2 ButtonAt = new(0f, -102f);

    public static IReadOnlyList<Sprite> Pictures { get; } =
    [
        .. HuntMonsterLooks.All.Select(look =>
            (Sprite)
                new ModelSprite(PictureSize, PictureSize, () => [LookBook.Posed(Cast.MeshOf(look), Clips.Idle, 0f)])
                {
                    Yaw = 205f,
                }
        ),
    ];

    public static SelectMonsterPanel Build(UIMainManager ui)
    {
        var window = Window.Modal(
            ui.SceneObject,
            "SelectMonsterPanel",
            Order,
            PanelSize,
            "Pick Your Monster",
            Style.Royal
        );
        var panel = window.Root.Add<SelectMonsterPanel>();
        window.AddClose(pad: PadKeys.Decline).Clicked += panel.OnHide;
        for (var i = 0; i < HuntMonsterLooks.All.Count; i++)
            panel.monsterItems.Add(Item(window.Body, i));
        ui.selectMonsterPanel = panel;
        return panel;
    }

    private static MonsterItem Item(SceneObject body, int index)
    {
        var at = new Vector2((index - 2) * CardGap, -20f);
        var card = Ui.Card(body, HuntMonsterLooks.Names[index], at, CardSize, Color.White).SceneObject;
        var picture = Ui.Picture(card, "Picture", null, new Vector2(0f, 50f), new Vector2(170f));
        Ui.Print(card, HuntMonsterLooks.Names[index], Style.SmallSize + 2f, new Vector2(0f, -52f), CardSize.X - 10f);
        var item = card.Add(new MonsterItem { monsterImg = picture });

        // Only one of the two shows at a time, so they share the card's number key.
        var key = Key.Digit1 + index;
        var free = Ui.Button(card, "Choose", "Play", ButtonAt, ButtonSize, Style.Go, key);
        free.Clicked += item.OnChoose;
        // The first monster is the free one, which closing the card would play too.
        if (index == 0)
            Ui.WithPad(free, PadKeys.Confirm, ButtonSize);
        var claim = Ui.Button(card, "Claim", "Unlock", ButtonAt, ButtonSize, Style.Video, key);
        claim.Clicked += item.OnClaim;
        ResultParts.VideoBadge(claim, ButtonSize);
        (item.btnFree, item.btnClaim) = (free.SceneObject, claim.SceneObject);
        return item;
    }
}

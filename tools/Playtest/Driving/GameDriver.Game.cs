using Tenfold.Content;

namespace Playtest.Driving;

/// <summary>The steps that know Tenfold's screens.</summary>
public sealed partial class GameDriver
{
    private const float ButtonPatience = 10f;
    private const float SettleSeconds = 0.5f;
    private const float HomePatience = 90f;

    /// <summary>
    /// The buttons that lead towards the menu, the most direct first. A video's card is skipped, or the search among the
    /// other buttons would pick the same video button each time the card went away.
    /// </summary>
    private static readonly string[] WaysOut = ["Home", "No Thanks", "Close", "Pause", "Skip"];

    /// <summary>The options console's opener: it covers the screen and leads nowhere.</summary>
    private const string Opener = "Options";

    public PlayerProfiles Profile => Find<GameManager>()!.PlayerProfile;
    public GameController Hub { get; private set; } = null!;
    public UIMainManager Ui { get; private set; } = null!;

    /// <summary>The buttons that a click would reach now, back to front.</summary>
    public List<ClickTarget> Buttons => Simulation.Service<CanvasSystem>().ClickableButtons();

    /// <summary>The menu is up with nothing over it, so that its tiles are what a click would reach.</summary>
    public bool IsAtMenu =>
        !Hub.IsInMode
        && !Hub.IsChangingMap
        && !Ui.loadingBgPanel.IsVisible()
        && !Simulation.Scenes.FindAll<UIPanel>().Any(panel => panel.IsModal && panel.IsVisible);

    /// <summary>Boots the game, with the given modes in place of the real ones if any, and waits for its menu.</summary>
    public GameDriver Launch(IReadOnlyList<Tenfold.Content.Modes.ModeEntry>? modes = null)
    {
        if (modes is null)
            TenfoldGame.Start(Simulation);
        else
            TenfoldGame.Start(Simulation, modes);
        WaitUntil(() => Find<GameController>() is not null);
        (Hub, Ui) = (Find<GameController>()!, Find<UIMainManager>()!);
        WaitUntil(() => IsAtMenu);
        Wait(SettleSeconds);
        return this;
    }

    /// <summary>Waits for a button of this name to be within reach, and clicks the front one with the pointer.</summary>
    public void Click(string name) => Click(button => button.SceneObject.Name == name, $"a button named '{name}'");

    public void Click(Predicate<Button> isWanted, string what)
    {
        if (!TryWaitUntil(() => Buttons.Exists(target => isWanted(target.Button)), ButtonPatience))
            throw new TimeoutException(
                $"Found no {what} among: {string.Join(", ", Buttons.Select(target => target.Name))}"
            );

        // A panel that is still sliding in would carry the button away from under the pointer.
        var button = Buttons.FindLast(target => isWanted(target.Button)).Button;
        for (
            var frames = 0;
            frames * FrameSeconds < SettleSeconds && Vector2.Distance(Input.Pointer, button.ScreenCentre) > 1f;
            frames++
        )
        {
            Input.Pointer = button.ScreenCentre;
            Step();
        }
        Press(Key.Mouse);
    }

    /// <summary>Finds the way to the menu from wherever the game is, by the buttons that a player has.</summary>
    public void GoHome()
    {
        Input.ReleaseAll();
        var tries = 0;
        for (var waited = 0f; waited < HomePatience; waited += SettleSeconds)
        {
            Wait(SettleSeconds);
            if (IsAtMenu)
                return;

            var buttons = Buttons;
            var wayOut = WaysOut
                .Select(name => buttons.FindLastIndex(target => target.Name == name))
                .FirstOrDefault(index => index >= 0, -1);
            if (wayOut >= 0)
                ClickAt(buttons[wayOut].Centre);
            else if (
                buttons.FindAll(target => target.Name != Opener) is { Count: > 0 } others
                && waited > ButtonPatience
            )
                ClickAt(others[tries++ % others.Count].Centre);
        }
        throw new TimeoutException(
            $"The menu is out of reach; on screen are: {string.Join(", ", Buttons.Select(target => target.Name))}; "
                + $"open are: {string.Join(", ", Simulation.Scenes.FindAll<BaseUI>().Where(panel => panel.IsVisible()).Select(panel => panel.SceneObject.Name))}; "
                + $"in a mode: {Hub.IsInMode}, changing map: {Hub.IsChangingMap}"
        );
    }

    /// <summary>From the menu: gives the profile this mode at this level (from 0), clicks its tile and waits for the map.</summary>
    public void OpenMode(GameType mode, int level = 0)
    {
        Profile.UnlockMode[(int)mode] = 1;
        Profile.SetThemeLevel(mode, level);
        Hub.LoadLevel(mode);
        WaitUntil(() => Hub.IsInMode && !Hub.IsChangingMap);
    }
}

/*
 * Photographs the player in PlayerYard's meadow instead of a real level. Enter launches the game
 * with that yard as a mode entry and returns the player once the loading cover is gone. Photograph
 * then drives one continuous run through its poses, so each picture starts from where the last
 * left the player and the keys. EveryEffect uses the same yard only as a backdrop for a grid of
 * bursts.
 */
using Tenfold.Game.Actors;
using Tenfold.Game.Actors.Effects;
using Tenfold.Game.Actors.Player;

namespace Playtest.Shots;

/// <summary>The player running, jumping, attacking, hit, boosted and winning, and every effect mid-burst.</summary>
internal sealed class PlayerShots : IShotSet
{
    private static readonly EffectType[] Featured =
    [
        EffectType.KaPow,
        EffectType.Smoke,
        EffectType.EmojiLaughCry,
        EffectType.HitGreen,
        EffectType.Explosive,
    ];

    public IEnumerable<Shot> Shots => [new("player", Photograph), new("player-fx", EveryEffect)];

    private static PlayerController Enter(Studio studio)
    {
        // PlayerYard gives PrismPal as its Type, so loading that mode below opens the meadow.
        var driver = studio.Driver.Launch([new PlayerYard()]);
        driver.Hub.LoadLevel(GameType.PrismPal);
        // The state alone is not enough: the loading cover can still hide a level that is in game.
        driver.WaitUntil(() => driver.Hub.GetGameState == GameState.InGame && !driver.Ui.loadingBgPanel.IsVisible());
        driver.Wait(0.5f);
        return driver.Hub._playerController!;
    }

    private static void Photograph(Studio studio)
    {
        var player = Enter(studio);
        var driver = studio.Driver;
        // Set holds a key until it is set to false, so W stays down through the run and the jump.
        driver.Input.Set(Key.W, true);
        driver.Input.Set(Key.D, true);
        driver.Wait(0.9f);
        driver.Input.Set(Key.D, false);
        driver.Wait(0.4f);
        studio.Capture("run");

        driver.Press(Key.Space);
        driver.Wait(0.12f);
        studio.Capture("jump");
        driver.Input.Set(Key.W, false);
        driver.Wait(1f);

        player.healthBar!.SetObjectActive(true);
        player.damageablePlayer.TakeDamage(35f, null, false);
        driver.Press(Key.Control);
        driver.Wait(0.15f);
        // Placed 1.2 ahead of the player and 1 up, after the blow has had 0.15 s to swing.
        EffectPool.Play(
            EffectType.Pow,
            player.Transform.Position + player.Transform.Forward * 1.2f + Vector3.UnitY,
            4.5f
        );
        driver.Wait(0.12f);
        studio.Capture("attack");

        for (var i = 0; i < Featured.Length; i++)
        {
            // Five effects fan out at yaws -60, -30, 0, 30 and 60, each 3.2 from the player.
            var around = Rotations.FromYaw(-60f + 30f * i).Rotate(Vector3.UnitZ * 3.2f);
            EffectPool.Play(Featured[i], player.Transform.Position + around + Vector3.UnitY * 1.2f, 3.5f);
        }
        driver.Wait(0.2f);
        studio.Capture("effects");

        player.RunFlash();
        driver.Input.Set(Key.A, true);
        driver.Wait(0.8f);
        studio.Capture("boosted");
        driver.Input.Set(Key.A, false);

        player.SetWin();
        // The win camera takes over through the callback, so the wait below has to cover the turn
        // and the camera's move.
        player.playerBehaviour.RotateWin(() => driver.Hub._camController.SetActiveCameraWin());
        player.SetAnimation(AnimatorParameters.WIN);
        driver.Wait(2.2f);
        studio.Capture("win");
    }

    private static void EveryEffect(Studio studio)
    {
        var player = Enter(studio);
        // Hidden, so that only the effects are in the picture; its position still anchors the
        // grid.
        player.SetObjectActive(false);
        var types = Enum.GetValues<EffectType>();
        var origin = player.Transform.Position + new Vector3(-7.5f, 1.4f, 7f);
        for (var i = 0; i < types.Length; i++)
        {
            // Seven to a row: effect 9 falls in row 1, column 2, at an offset of (5, 0.2, 0).
            var (row, column) = Math.DivRem(i, 7);
            EffectPool.Play(types[i], origin + new Vector3(column * 2.5f, 2.6f - row * 2.4f, 0f), 3f);
        }
        studio.Driver.Wait(0.18f);
        // The middle column, 3, lies at 3 * 2.5 = 7.5, which is why the camera stands at that X.
        studio.Look(origin + new Vector3(7.5f, 0.4f, -9f), origin + new Vector3(7.5f, 0.3f, 0f), 60f);
        studio.Capture();
    }
}

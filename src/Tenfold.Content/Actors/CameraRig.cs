/*
 * Builds the camera rig as a tree of scene objects and returns the controller that ties the parts
 * together. The star fog and the confetti hang from the main camera's object, so they keep their
 * place in the view as it moves. Each is a Burst paired with a ParticleSwitch on an inactive
 * holder, so switching the holder on plays it and switching it off clears it.
 */
using Tarnwick.Engine.Cameras;
using Tenfold.Content.Effects;
using Tenfold.Game.Actors.Cameras;

namespace Tenfold.Content.Actors;

/// <summary>The game scene's cameras: the play view that the orbit places, the win shot and the win's confetti.</summary>
public static class CameraRig
{
    private const float StartPitch = 20f;
    private const float WinFieldOfView = 42f;
    private static readonly Vector3 WinOffset = new(0f, 1.5f, -6f);
    private static readonly Vector3 StarFogSpot = new(0f, -0.4f, 7f);
    /// <summary>
    /// Local to the main camera: one spot 1.8 to either side and one in the middle, all below the
    /// centre of the view.
    /// </summary>
    private static readonly Vector3[] ConfettiSpots = [new(-1.8f, -0.9f, 5f), new(1.8f, -0.9f, 5f), new(0f, -1.2f, 6f)];

    private static readonly Color[] Paper =
    [
        Color.Hex(0xFF5A8C),
        Color.Hex(0xFFC93C),
        Color.Hex(0x5BDB57),
        Color.Hex(0x4FB8FF),
        Color.Hex(0xB07CFF),
    ];

    /// <summary>Pale, cold glints: the slow-down's frost in the air.</summary>
    private static readonly Color[] Frost = [Color.Hex(0xE6F4FF), Color.Hex(0x9FD8FF), Color.Hex(0xC9B8FF)];

    /// <summary>
    /// White, so that the tints from Paper set the colour of each scrap.
    /// </summary>
    private static readonly Mesh Scrap = Models.Kit.MeshBuilder.Make(b =>
        b.Box(default, new Vector3(0.16f, 0.1f, 0.01f), 0xFFFFFFu, 0f)
    );

    public static CameraController Build()
    {
        var rig = new SceneObject("CameraRig");
        var lens = rig.AddChild("Main Camera");
        lens.Transform.LocalAngles = new Vector3(StartPitch, 0f, 0f);
        var camera = lens.Add(new Camera { FieldOfView = 68f });
        var free = rig.AddChild("FreeLook").Add(new FreeLookCamera());
        var winShot = rig.AddChild("WinCamera");
        var win = winShot.Add(new FollowCamera { Offset = WinOffset, FieldOfView = WinFieldOfView });
        winShot.SetActive(false);
        var director = rig.Add(new CameraDirector(camera, free, win));
        var movement = rig.Add(new CameraMovement());
        return rig.Add(
            new CameraController
            {
                freeLookCamera = free,
                winCamera = win,
                mainCamera = camera,
                cameraMovement = movement,
                director = director,
                starFogFx = StarFog(lens),
                ConfettiList = [.. ConfettiSpots.Select(spot => Confetti(lens, spot))],
            }
        );
    }

    /// <summary>Stars drifting slowly across the view for as long as it is shown.</summary>
    private static SceneObject StarFog(SceneObject lens)
    {
        var holder = lens.AddChild("StarFog", StarFogSpot);
        // Burst staggers a looping launch, so 45 stars over 2.4 seconds appear about 0.05 seconds
        // apart, not all at once. At a speed of 0.5 or less, a star drifts at most 1.2 units in
        // its life.
        var recipe = new BurstRecipe([EffectMeshes.Spark], Material.Lit, 45, 2.4f)
        {
            Speed = 0.5f,
            Scatter = 5f,
            StartScale = 1.2f,
            EndScale = 2f,
            Spin = 90f,
            Loops = true,
        };
        var fog = holder.Add(new Burst(holder, recipe, Frost));
        holder.Add(new ParticleSwitch(fog));
        holder.SetActive(false);
        return holder;
    }

    private static SceneObject Confetti(SceneObject lens, Vector3 spot)
    {
        var holder = lens.AddChild("Confetti", spot);
        // Scraps shoot up and then fall: one sent straight up at 3.2 peaks after about 1.1
        // seconds, some 1.7 units up, and ends below its start. They stay opaque and are switched
        // off when their life ends.
        var recipe = new BurstRecipe([Scrap], Material.Lit, 40, 2.6f)
        {
            Speed = 3.2f,
            Axis = Vector3.UnitY,
            Cone = 50f,
            Gravity = new Vector3(0f, -3f, 0f),
            Spin = 720f,
            Fades = false,
        };
        var burst = holder.Add(new Burst(holder, recipe, Paper));
        holder.Add(new ParticleSwitch(burst));
        holder.SetActive(false);
        return holder;
    }
}

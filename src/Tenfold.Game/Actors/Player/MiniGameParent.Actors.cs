using Tenfold.Game.Actors.Cameras;
using Tenfold.Game.Actors.Player;

namespace Tenfold.Game.Shell;

public abstract partial class MiniGameParent
{
    /// <summary>
    /// How far below and above the player the orbit may take the camera, where the mode sets no markers: from a little
    /// under his head to a look down of some 50 degrees, 18 back.
    /// </summary>
    private const float LowestCamera = 1f;
    private const float HighestCamera = 13.5f;

    /// <summary>
    /// How far down the view looks as each level starts, as on a launch's first level. The orbit keeps its tilt
    /// otherwise, so a level opened after another mode started flat, and level and 18 back, it met every tree and
    /// prop between the camera and the player.
    /// </summary>
    private const float LaunchPitch = 20f;

    /// <summary>The height limits of the orbit camera; they last as long as the controller.</summary>
    public CameraPoint? cameraPoint;
    public FollowPlayer? followUp;
    public FollowPlayer? followDown;

    /// <summary>The drop zone of a mode in which the player carries items; none elsewhere.</summary>
    public virtual ICarryZone? CarryZone => null;

    /// <summary>Takes the player of the equipped look the first time, then places it and aims the cameras.</summary>
    protected PlayerController PlacePlayer(Vector3 spawn)
    {
        var player =
            gameController._playerController
            ?? GameManager.Instance.objectPool.InstantiatePlayerRaibow(Profile.CharacterSpecialType, spawn);
        gameController._playerController = player;
        player.SetObjectActive(false);
        player.SetInfo(spawn);
        AimCameras(player);
        return player;
    }

    /// <summary>How far down the view looks as a level of this mode starts, in degrees.</summary>
    protected virtual float StartPitch => LaunchPitch;

    /// <summary>Turns the view to face the map's way, looking down as the mode starts its levels.</summary>
    protected void FaceStartView()
    {
        if (Camera.Main is { } camera)
            camera.Transform.Rotation = Rotations.FromAngles(StartPitch, 0f, 0f);
    }

    /// <summary>Points the orbit, follow and win cameras at the player.</summary>
    protected void AimCameras(PlayerController player)
    {
        var rig = gameController._camController;
        FaceStartView();
        rig.SetInfo(player.playerOutfit.Transform, player.playerOutfit._headTrans);
        FollowWithLimits(player.Transform);
        followUp?.SetInfo(player.Transform, false);
        followDown?.SetInfo(player.Transform, false);
        rig.cameraMovement.SetTarget(player.Transform);
        rig.cameraMovement.SetInfo();
        rig.SetFieldOfView();
    }

    /// <summary>
    /// A mode whose ground climbs or falls gets height markers that keep their offset to the player, so that the
    /// orbit is limited in every mode and never by the markers of another.
    /// </summary>
    private void FollowWithLimits(Transform player)
    {
        if (cameraPoint is null)
        {
            followUp = SceneObject.AddChild("Camera top").Add(new FollowPlayer());
            followDown = SceneObject.AddChild("Camera bottom").Add(new FollowPlayer());
            cameraPoint = new CameraPoint(followUp.Transform, followDown.Transform);
        }
        if (cameraPoint.up != followUp?.Transform || followDown is null)
            return;

        followUp.cacheTrans = followUp.Transform.Position = player.Position + Vector3.UnitY * HighestCamera;
        followDown.cacheTrans = followDown.Transform.Position = player.Position + Vector3.UnitY * LowestCamera;
    }
}

using System.Globalization;
using Tarnwick.Engine.Storage;

namespace Tenfold.Game.MiniGames.HideSeek.PrismPal;

/// <summary>A ride with a seat: the rider sits on it, hidden, and rides along until getting down where it got on.</summary>
public sealed class Xediendung : PartBasic
{
    [Wired]
    public Transform point = null!;

    [Wired]
    public Text txLevel = null!;

    public Vector3 scale = Vector3.One;
    public bool isChangeEuler;
    public Vector3 euler;
    public Vector3 pos;
    public Transform? tran_player;

    /// <summary>The rider's size on the ground, given back when he gets down.</summary>
    private Vector3 groundScale = Vector3.One;

    /// <summary>Whether the ride is open now: unlocked by video for good, or by the level the player has reached.</summary>
    public bool IsOpen => isUnlock;

    public override void GoUp()
    {
        if (_playerController is not { } player)
            return;
        tran_player = player.Transform;
        pos = tran_player.Position;
        groundScale = tran_player.LocalScale;
        player.rigidbody.Velocity = Vector3.Zero;
        player.rigidbody.IsKinematic = true;
        tran_player.LocalScale = scale;
        tran_player.SetParent(point);
        tran_player.LocalPosition = Vector3.Zero;
        if (isChangeEuler)
            tran_player.LocalAngles = euler;
        player.SetPlayerInpart(true);
    }

    public override void GoDown()
    {
        if (_playerController is not { } player || tran_player is null)
            return;
        tran_player.SetParent(null);
        tran_player.Position = pos;
        tran_player.LocalScale = groundScale;
        player.rigidbody.IsKinematic = false;
        player.SetPlayerInpart(false);
    }

    public override void UnlockPart()
    {
        Preferences.SetInt(KeyOf(_partType), 1);
        Preferences.Save();
        isUnlock = true;
        txLevel.SetObjectActive(false);
    }

    protected override void OnStart()
    {
        partInfo = GameManager.Instance.partData.GetPartInfo(_partType);
        if (Preferences.GetInt(KeyOf(_partType)) == 1)
        {
            isUnlock = true;
            txLevel.SetObjectActive(false);
            return;
        }
        var shownLevel = GameManager.Instance.PlayerProfile.GetGameLevel(GameType.PrismPal) + 1;
        var opensAt = partInfo?.LevelUplock ?? 0;
        isUnlock = shownLevel >= opensAt;
        txLevel.SetObjectActive(!isUnlock);
        txLevel.Value = string.Format(CultureInfo.InvariantCulture, "Unlock Level: {0}", opensAt);
    }

    protected override void OnFrame()
    {
        if (isInPart && tran_player is not null && tran_player.Parent == point)
            tran_player.LocalPosition = Vector3.Zero;
    }

    /// <summary>A rider still up when the map goes is let down, so the player is never lost with the ride.</summary>
    protected override void OnDisable()
    {
        if (!isInPart)
            return;
        isInPart = false;
        GoDown();
    }
}

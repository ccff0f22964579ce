using Tenfold.Game.Actors.Effects;
using Tenfold.Game.MiniGames.HideSeek.ToiletHideSeek2;

namespace Tenfold.Game.Actors.Player;

public partial class PlayerController
{
    private const float EmojiScale = 1.5f;

    /// <summary>The follow points of rescued camera-men; only the toilet brawl's players carry them.</summary>
    public CameramanPoints? cameramanPoints;

    private TriggerCameraManAIEvent? triggerCameraManAIEvent;

    /// <summary>A camera-man is rescued: it takes a follow point and walks after the player.</summary>
    public void SetAIFollow(CameraManController cameraAi)
    {
        if (cameramanPoints is null)
            throw new ContentException($"{SceneObject}: this player has no follow points for camera-men.");
        var point = cameramanPoints.GetPoint();
        cameraAi.point = point;
        cameraAi.IsProtected = false;
        cameraAi.SetSave();
        point.cameramen.Add(cameraAi);
        var emoji = (EffectType)Rng.Range((int)EffectType.EmojiCool, (int)EffectType.EmojiSilly + 1);
        var effect = EffectPool.Play(emoji, cameraAi.Damageable.targetPoint.Position, EmojiScale);
        effect.Transform.SetParent(cameraAi.Transform, true);
        EventManager.Instance.Raise(triggerCameraManAIEvent ??= new TriggerCameraManAIEvent());
        Vibrate();
        Play(MusicSoundType.yeah);
    }
}

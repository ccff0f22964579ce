namespace Tenfold.Game.Actors;

/// <summary>An actor that can be hunted. The defaults describe one that has no disguise, shield or revival.</summary>
public interface IAttackTarget
{
    Transform GetTransform();

    IDamageable GetDamageable();

    bool IsDie();

    /// <summary>True while the actor is coming back to life and must be left alone.</summary>
    bool CheckRevive() => false;

    /// <summary>True while the actor stands still.</summary>
    bool GetSpeedMove() => false;

    PlayerState GetCurrentState() => PlayerState.Human;

    bool GetShield() => false;

    /// <summary>Where homing missiles aim.</summary>
    Transform? GetCenterTransform() => null;
}

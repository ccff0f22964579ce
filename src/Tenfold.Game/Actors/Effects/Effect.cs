namespace Tenfold.Game.Actors.Effects;

/// <summary>A pooled burst that plays where it is taken and, if it is a one-shot, goes back to its pool by itself.</summary>
public class Effect : Component
{
    private const float SideLimit = 0.99f;

    public IParticles? particleSystem;

    /// <summary>End at once, clearing what is in the air, instead of letting it fade.</summary>
    public bool clearParticle;

    /// <summary>How long the particles fade after emission stops.</summary>
    public float waitToStopTime = 0.5f;
    public EffectType effectType;

    /// <summary>A one-shot, which returns itself after <see cref="waitToDestroyTime"/>.</summary>
    public bool seftDestroy;
    public float waitToDestroyTime;
    public bool isLoop;

    /// <summary>A streak behind the effect, wiped whenever it starts afresh or stops.</summary>
    public TrailRenderer? trail;

    private Wait waitToStop;
    private Wait? waitToDestroy;

    public EffectType Type => effectType;

    /// <summary>Turns the effect so that its up axis is <paramref name="upDir"/>.</summary>
    public virtual void SetInfo(Vector3 upDir)
    {
        var up = upDir.Normalized();
        // The forward axis is taken across a side axis, which must not lie along the up asked for.
        var side = MathF.Abs(up.X) > SideLimit ? Vector3.UnitY : Vector3.UnitX;
        Transform.Rotation = Rotations.Look(Vector3.Cross(side, up).Normalized(), up);
    }

    public virtual IEnumerator<Wait> WaitToDestroy()
    {
        yield return waitToStop;
        if (clearParticle)
        {
            DestroyEffect();
            yield break;
        }
        foreach (var wait in EndSoon())
            yield return wait;
    }

    /// <summary>Stops emitting now and returns after the fade.</summary>
    public void WaitAndDestroyEffect() => StartSequence(EndSoon().GetEnumerator());

    /// <summary>Detaches the effect from whatever it follows and parks it in its pool.</summary>
    public virtual void DestroyEffect()
    {
        Transform.SetParent(null);
        GameManager.Instance.objectPool.DestroyEffect(effectType, SceneObject);
    }

    protected override void OnWake()
    {
        waitToStop = Wait.Seconds(waitToDestroyTime);
        waitToDestroy = clearParticle ? null : Wait.Seconds(waitToStopTime);
    }

    protected override void OnEnable()
    {
        particleSystem?.Play();
        if (isLoop || !seftDestroy)
            return;
        trail?.Clear();
        StartSequence(WaitToDestroy());
    }

    protected override void OnDisable() => StopEmitting();

    private IEnumerable<Wait> EndSoon()
    {
        StopEmitting();
        yield return waitToDestroy ?? Wait.Frame;
        DestroyEffect();
    }

    private void StopEmitting()
    {
        particleSystem?.Stop(clearParticle);
        trail?.Clear();
    }
}

using Tenfold.Game.Actors.AI;

namespace Tenfold.Game.Actors.Effects;

/// <summary>The bar of hit points over an actor's head. Its fill is drawn to scale: a full bar is 0.86 wide.</summary>
public sealed class HealthBar : Component, IHealthBar
{
    private const float FullWidth = 0.86f;
    private const float Height = 0.16f;

    public Transform? _target;

    /// <summary>The bar's object.</summary>
    public SceneObject? _bar;

    /// <summary>The fill, pinned on its left edge.</summary>
    public UiRect? _health;

    /// <summary>World units for one canvas unit of the bar's canvas.</summary>
    public float unitSize = 0.012f;
    public float maxHP = 2f;
    public float currentHP;
    public Camera? main;
    public bool isNotForwardCamera;

    /// <summary>The drawn size of the fill, in world units.</summary>
    public Vector2 FillSize => (_health?.Size ?? Vector2.Zero) * unitSize;

    public void SetInfo(Transform target) => _target = target;

    /// <summary>Sets the maximum and the value, but draws nothing: follow it with <see cref="SetHealth"/>.</summary>
    public void SetMaxHealth(float hp) => maxHP = currentHP = hp;

    public void SetMaxHealth2(float hp) => maxHP = hp;

    public void SetHealth(float hp)
    {
        currentHP = hp;
        Draw(maxHP > 0f ? hp / maxHP : 0f);
    }

    public void SetColor(Color color) => _health?.SceneObject.Find<Graphic>()?.Color = color;

    protected override void OnStart() => main = Camera.Main;

    protected override void OnFrame()
    {
        if (!isNotForwardCamera && main.Exists())
            Transform.Rotation = main.Transform.Rotation;
    }

    protected override void OnDisable()
    {
        _target = null;
        Draw(1f);
    }

    private void Draw(float share) => _health?.Size = new Vector2(Math.Max(share, 0f) * FullWidth, Height) / unitSize;
}

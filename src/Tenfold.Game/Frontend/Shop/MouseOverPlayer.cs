namespace Tenfold.Game.Frontend.Shop;

/// <summary>Whether the pointer is over the shop's preview.</summary>
public sealed class MouseOverPlayer : Component
{
    public bool IsOver;

    public void OnPointerEnter() => IsOver = true;

    public void OnPointerExit() => IsOver = false;
}

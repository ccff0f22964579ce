namespace Tenfold.Content.Screens.Kit;

/// <summary>What a key is called on the cap beneath the button that it presses.</summary>
public static class KeyNames
{
    public static string Of(Key key) =>
        key switch
        {
            Key.Space => "Space",
            Key.Enter => "Enter",
            Key.Escape => "Esc",
            Key.LeftShift => "Shift",
            Key.Control => "Ctrl",
            Key.Digit1 => "1",
            Key.Digit2 => "2",
            Key.Digit3 => "3",
            Key.Digit4 => "4",
            Key.Digit5 => "5",
            _ => key.ToString(),
        };
}

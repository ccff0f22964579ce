/*
 * Keeps ready-made Wait values for sequences to yield, so that common delays have one definition
 * and need not be built at each use. The fields are set once, when the class is initialised, and
 * cannot be reassigned. Changing a length here changes it for all code that yields that field.
 */
namespace Tarnwick.Core.Runtime.Utils;

/// <summary>Shared waits, in scaled time. In a name, p stands for the decimal point.</summary>
public static class WaitUtils
{
    /// <summary>
    /// Tied to the end of the frame, so its real length varies with the frame rate.
    /// </summary>
    public static readonly Wait WaitForFrame = Wait.EndOfFrame;
    /// <summary>
    /// A wait of zero seconds, made by the timed factory, unlike WaitForFrame.
    /// </summary>
    public static readonly Wait Wait0Sec = Wait.Seconds(0f);
    public static readonly Wait Wait0p001Sec = Wait.Seconds(0.001f);
    public static readonly Wait Wait0p005Sec = Wait.Seconds(0.005f);
    public static readonly Wait Wait0p01Sec = Wait.Seconds(0.01f);
    public static readonly Wait Wait0p02Sec = Wait.Seconds(0.02f);
    /// <summary>
    /// This is 15 milliseconds, shorter than the 20 of the field before it; the list is not
    /// strictly in order of length.
    /// </summary>
    public static readonly Wait Wait0p015Sec = Wait.Seconds(0.015f);
    public static readonly Wait Wait0p03Sec = Wait.Seconds(0.03f);
    public static readonly Wait Wait0p05Sec = Wait.Seconds(0.05f);
    public static readonly Wait Wait0p1Sec = Wait.Seconds(0.1f);
    public static readonly Wait Wait0p12Sec = Wait.Seconds(0.12f);
    public static readonly Wait Wait0p15Sec = Wait.Seconds(0.15f);
    public static readonly Wait Wait0p2Sec = Wait.Seconds(0.2f);
    /// <summary>
    /// Some names end in Secs and others in Sec; both are built the same way.
    /// </summary>
    public static readonly Wait Wait0p25Secs = Wait.Seconds(0.25f);
    public static readonly Wait Wait0p3Sec = Wait.Seconds(0.3f);
    public static readonly Wait Wait0p35Sec = Wait.Seconds(0.35f);
    public static readonly Wait Wait0p4Sec = Wait.Seconds(0.4f);
    public static readonly Wait Wait0p5Sec = Wait.Seconds(0.5f);
    public static readonly Wait Wait0p55Sec = Wait.Seconds(0.55f);
    public static readonly Wait Wait0p6Sec = Wait.Seconds(0.6f);
    /// <summary>
    /// Lasts 0.667 seconds, about two thirds, so slightly longer than the name reads.
    /// </summary>
    public static readonly Wait Wait0p66Sec = Wait.Seconds(0.667f);
    public static readonly Wait Wait0p7Sec = Wait.Seconds(0.7f);
    public static readonly Wait Wait0p8Sec = Wait.Seconds(0.8f);
    public static readonly Wait Wait0p9Sec = Wait.Seconds(0.9f);
    /// <summary>
    /// Being in scaled time, this takes two real seconds when the game runs at half speed.
    /// </summary>
    public static readonly Wait Wait1Sec = Wait.Seconds(1f);
    public static readonly Wait Wait1p1Sec = Wait.Seconds(1.1f);
    public static readonly Wait Wait1p2Sec = Wait.Seconds(1.2f);
    /// <summary>
    /// Lasts 1.333 seconds, about one and a third; the name carries only the first decimal.
    /// </summary>
    public static readonly Wait Wait1p3Sec = Wait.Seconds(1.333f);
    public static readonly Wait Wait1p4Sec = Wait.Seconds(1.4f);
    public static readonly Wait Wait1p5Sec = Wait.Seconds(1.5f);
    public static readonly Wait Wait1p533Sec = Wait.Seconds(1.533f);
    public static readonly Wait Wait1p6Sec = Wait.Seconds(1.6f);
    public static readonly Wait Wait1p7Sec = Wait.Seconds(1.7f);
    public static readonly Wait Wait1p8Sec = Wait.Seconds(1.8f);
    public static readonly Wait Wait1p9Sec = Wait.Seconds(1.9f);
    public static readonly Wait Wait2Secs = Wait.Seconds(2f);
    public static readonly Wait Wait3Secs = Wait.Seconds(3f);
    public static readonly Wait Wait3p5Secs = Wait.Seconds(3.5f);
    public static readonly Wait Wait4Secs = Wait.Seconds(4f);
    public static readonly Wait Wait4p1Sec = Wait.Seconds(4.1f);
    public static readonly Wait Wait4p65Secs = Wait.Seconds(4.65f);
    public static readonly Wait Wait5Secs = Wait.Seconds(5f);
    public static readonly Wait Wait8Secs = Wait.Seconds(8f);
    /// <summary>
    /// The name gives no length: one wait is 0.08 seconds, so ten in a row take 0.8.
    /// </summary>
    public static readonly Wait Text = Wait.Seconds(0.08f);
}

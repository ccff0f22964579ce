/*
 * Sorts a screen into tablet or phone by its aspect ratio and its diagonal in inches.
 */
namespace Tarnwick.Core.Runtime.Utils;

public static class DeviceUtils
{
    private const float DesktopDpi = 96f;
    private const float PhoneAspect = 1.6f;
    private const float TabletInches = 6.5f;

    public static DeviceType GetDeviceType() => GetDeviceType(Simulation.Current.Input.ScreenSize, DesktopDpi);

    public static DeviceType GetDeviceType(Vector2 pixels, float dpi)
    {
        // Long side over short side, so turning the device does not change the result.
        var aspect = Math.Max(pixels.X, pixels.Y) / Math.Min(pixels.X, pixels.Y);
        // Both tests must hold. At 96 dpi, 1024 by 768 has aspect 1.33 and a diagonal of 13.3
        // inches, so it is a tablet; 1920 by 1080 has aspect 1.78 and is a phone at any size.
        return aspect < PhoneAspect && DeviceDiagonalSizeInInches(pixels, dpi) > TabletInches
            ? DeviceType.Tablet
            : DeviceType.Phone;
    }

    private static float DeviceDiagonalSizeInInches(Vector2 pixels, float dpi) => (pixels / dpi).Length();
}

/*
 * Names the two device classes that DeviceUtils tells apart by screen shape and size.
 */
namespace Tarnwick.Core.Runtime.Utils;

public enum DeviceType
{
    Phone,
    Tablet,
}

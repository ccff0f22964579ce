namespace Tarnwick.Core.Runtime.Utils;

/// <summary>How many groups of three digits are written out in full.</summary>
public enum NumberLengthType : byte
{
    Short = 1,
    Medium,
    Long,
    VeryLong,
}

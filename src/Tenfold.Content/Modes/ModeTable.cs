namespace Tenfold.Content.Modes;

/// <summary>Every <see cref="ModeEntry"/> of this assembly. The tile of a mode without one says "coming soon".</summary>
public static class ModeTable
{
    public static IReadOnlyList<ModeEntry> All { get; } =
    [
        .. typeof(ModeTable)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(ModeEntry)))
            .Select(type => (ModeEntry)Activator.CreateInstance(type)!)
            .OrderBy(entry => entry.Type),
    ];
}

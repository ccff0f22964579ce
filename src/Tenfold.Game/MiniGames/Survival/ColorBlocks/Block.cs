namespace Tenfold.Game.MiniGames.Survival.ColorBlocks;

/// <summary>
/// A floor piece of a colour grid. Its map keeps it from placement to clean-up: a fall only takes it out of play, and
/// the map stands it at <see cref="cachePosition"/> again in a later round.
/// </summary>
public class Block : Component
{
    private const float OutOfPlaySeconds = 0.5f;

    [Wired]
    public Transform center = null!;

    [Wired]
    public Transform end = null!;

    [Wired]
    public MeshRenderer meshRenderer = null!;

    public BlockType blockType;
    public int value;
    public bool IsDrop;
    public bool IsContainsMonster;
    public Vector3 cachePosition;

    public Vector3 GetCenter => center.Position;
    public Vector3 GetEnd => end.Position;

    public void SetInfo(BlockType blockType, int value) => (this.blockType, this.value) = (blockType, value);

    /// <summary>Blocks share one mesh, so a colour is a tint and every block stays in one instanced draw.</summary>
    public void SetColor(Color color) => meshRenderer.Tint = color;

    /// <summary>The fall has ended; the block leaves play in a moment, unless it is switched off first.</summary>
    public void Drop() => StartSequence(LeavePlay());

    private IEnumerator<Wait> LeavePlay()
    {
        yield return Wait.Seconds(OutOfPlaySeconds);
        SetObjectActive(false);
    }
}

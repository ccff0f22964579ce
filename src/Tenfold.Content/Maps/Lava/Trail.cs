using Tenfold.Content.Maps.Kit;
using Tenfold.Content.Models.Kit;
using Tenfold.Content.Models.Props;

namespace Tenfold.Content.Maps.Lava;

/// <summary>
/// Lays platforms one after another from a line of moves, noting the route as it goes.
/// <c>&lt;</c> and <c>&gt;</c> turn by 45 degrees. Jumps: <c>J</c> to a square, <c>O</c> to a round stone, <c>o</c> to a
/// small one, <c>G</c> over a wide level gap, <c>T</c> up a terrace, <c>C</c> onto a giant prop. Walks: <c>R</c> a ramp,
/// <c>S</c> stairs, <c>B</c> a narrow bridge, <c>P</c> a bridge to a plaza. <c>H</c> is a ladder and <c>F</c> the goal.
/// </summary>
internal sealed class Trail(MapBuilder map, Vector3 start, float startHalf, float startHeading)
{
    private const float Turn = 45f;
    private const float LadderRise = 4.5f;
    private const float PropRise = 1.1f;
    private const float NarrowestProp = 2.6f;

    /// <summary>A take-off or a ladder's foot lies this far from the edge or the wall.</summary>
    private const float Margin = 0.6f;

    private static readonly Paint Planks = Paint.Patterned(Palette.Wood, Pattern.Planks);

    private float half = startHalf;
    private float heading = startHeading;
    private float padHeading = startHeading;
    private bool isRound;

    /// <summary>The height that pillars reach down to; without one the platforms float.</summary>
    public float? Bedrock { get; init; }
    public Prop Climbable { get; init; } = TownProps.Crate;
    public Vector3 Top { get; private set; } = start;
    public List<CourseStep> Route { get; } = [];
    public List<SceneObject> Ladders { get; } = [];

    private Vector3 Ahead => Vectors.FromYaw(heading);
    private bool LeavesAtCorner => !isRound && (heading - padHeading) % 90f != 0f;

    /// <summary>The edge in the current direction. A square's corner is too sharp to count in full.</summary>
    private Vector3 Edge => Top + Ahead * half * (LeavesAtCorner ? 1.2f : 1f);

    /// <summary>Far enough inside the edge that a walkway starting there leaves no gap at its sides.</summary>
    private Vector3 Threshold => Top + Ahead * half * (isRound || LeavesAtCorner ? 0.7f : 1f);

    public Trail Lay(string moves)
    {
        foreach (var move in moves)
            Lay(move);
        return this;
    }

    private void Lay(char move)
    {
        switch (move)
        {
            case '<':
                heading -= Turn;
                break;
            case '>':
                heading += Turn;
                break;
            case 'J':
                Jump(gap: 1.4f, rise: 0.8f, nextHalf: 2f, round: false);
                break;
            case 'O':
                Jump(gap: 1.4f, rise: 0.7f, nextHalf: 1.9f, round: true);
                break;
            case 'o':
                Jump(gap: 1.5f, rise: 0.6f, nextHalf: 1.4f, round: true);
                break;
            case 'G':
                Jump(gap: 2.2f, rise: 0f, nextHalf: 2.2f, round: false);
                break;
            case 'T':
                Jump(gap: 0f, rise: 1.1f, nextHalf: 1.8f, round: false);
                break;
            case 'C':
                JumpOntoProp();
                break;
            case 'R':
                Walk(7f, 2.4f, 2.2f, (from, to) => map.Ramp(from, to, 3f));
                break;
            case 'S':
                Walk(4.5f, 2.2f, 2.2f, (from, to) => map.Stairs(from, to, 3f));
                break;
            case 'B':
                Walk(6f, 0.8f, 2f, (from, to) => map.Ramp(from, to, 1.9f, Planks));
                break;
            case 'P':
                Plaza();
                break;
            case 'H':
                Ladder();
                break;
            case 'F':
                Walk(4.5f, 1.5f, 4f, (from, to) => map.Stairs(from, to, 3f, map.Theme.Accent));
                break;
            default:
                throw new ContentException($"{map.Root}: '{move}' is not a move of a trail.");
        }
    }

    private void Jump(float gap, float rise, float nextHalf, bool round)
    {
        Route.Add(new(Edge - Ahead * (gap > 0f ? Margin : 2f * Margin), CourseMove.Walk));
        Arrive(Edge + Ahead * (gap + nextHalf) + Vector3.UnitY * rise, nextHalf, round);
        BuildPad();
        Route.Add(new(Top, CourseMove.Jump));
    }

    /// <summary>The prop is scaled to be wide enough, and sunk until its top is one jump higher.</summary>
    private void JumpOntoProp()
    {
        var (solid, height) = (Climbable.Solid, Top.Y + PropRise);
        var size = solid * MathF.Max(height / solid.Y, NarrowestProp / MathF.Min(solid.X, solid.Z));
        Route.Add(new(Edge - Ahead * 2f * Margin, CourseMove.Walk));
        Arrive((Edge + Ahead * size.Z / 2f).WithY(height), size.Z / 2f, round: false);
        map.Decorate(Climbable, Top.WithY(height - size.Y), heading, size.Y / solid.Y);
        map.Footing(Top.WithY(height / 2f), size with { Y = height }, new Vector3(0f, heading, 0f));
        Route.Add(new(Top, CourseMove.Jump));
    }

    private void Walk(float length, float rise, float nextHalf, Action<Vector3, Vector3> walkway)
    {
        var end = Edge + Ahead * length + Vector3.UnitY * rise;
        Route.Add(new(Threshold - Ahead * Margin, CourseMove.Walk));
        walkway(Threshold, end);
        Arrive(end + Ahead * nextHalf, nextHalf, round: false);
        BuildPad();
        Route.Add(new(Top, CourseMove.Walk));
    }

    private void Plaza()
    {
        Walk(4f, 1f, 5f, (from, to) => map.Ramp(from, to, 3f, Planks));
        map.RoundRug(Top, 2f);
        map.Strew(Top, new Vector2(6f), 0.25f);
        // Between the eight directions, where no walkway can leave.
        foreach (var side in (float[])[-112f, 112f, -157f, 157f])
        {
            var prop = map.Pick(map.Theme.Cover);
            map.Place(
                prop,
                Top + Vectors.FromYaw(heading + side) * 4.5f,
                heading + 180f,
                MathF.Min(1f, 1.2f / prop.Solid.X)
            );
        }
    }

    private void Ladder()
    {
        const float TowerHalf = 2.2f,
            Width = 1.5f,
            RungSpacing = 0.45f;
        var foot = Threshold;
        Route.Add(new(foot - Ahead * Margin, CourseMove.Walk));
        Arrive(foot + Ahead * TowerHalf + Vector3.UnitY * LadderRise, TowerHalf, round: false);
        map.Platform(
            Top,
            new Vector2(2f * TowerHalf),
            Top.Y - (Bedrock ?? foot.Y - 1f),
            sides: map.Theme.Wall,
            yaw: heading
        );
        Route.Add(new(Top - Ahead * (TowerHalf - 2f * Margin), CourseMove.Climb));

        var shapes = map.Shapes(foot);
        using (shapes.At(foot, heading))
        {
            shapes.Mirrored(side =>
                side.Box(
                    new(Width / 2f, LadderRise / 2f + 0.2f, -0.06f),
                    new(0.18f, LadderRise + 0.4f, 0.2f),
                    Palette.Red
                )
            );
            for (var y = RungSpacing; y < LadderRise; y += RungSpacing)
                shapes.Rod(new(-Width / 2f, y, -0.06f), new(Width / 2f, y, -0.06f), 0.07f, Palette.Yellow, sides: 6);
        }

        // Tagged apart from the ground, since touching ground would end a jump.
        var ladder = map.Trigger(
            "Ladder",
            "Ladder",
            foot + Vector3.UnitY * LadderRise / 2f,
            new Vector3(Width + 0.3f, LadderRise, 0.3f)
        );
        ladder.Layer = BuildConstants.Layers.Ladder;
        ladder.Transform.LocalRotation = Rotations.FromYaw(heading);
        ladder.AddChild("Top", Vector3.UnitY * LadderRise / 2f);
        Ladders.Add(ladder);
    }

    private void Arrive(Vector3 top, float nextHalf, bool round) =>
        (Top, half, isRound, padHeading) = (top, nextHalf, round, heading);

    private void BuildPad()
    {
        var depth = Top.Y - Bedrock;
        if (isRound)
        {
            map.RoundPlatform(Top, half, depth ?? 1.6f, map.Theme.Accent, taper: depth is null ? 0.3f : 1f);
            map.RoundRug(Top, half * 0.7f, map.Theme.Accent.Lighter(0.35f));
            return;
        }

        map.Platform(Top, new Vector2(2f * half), depth ?? 1f, yaw: heading);
        map.Strew(Top, new Vector2(1.3f * half), 0.3f);
        if (depth is null)
            map.Shapes(Top)
                .Cone(
                    Top - Vector3.UnitY,
                    half * 0.95f,
                    half * 0.9f,
                    map.Theme.Earth,
                    0.3f,
                    new Vector3(180f, heading, 0f),
                    6
                );
    }
}

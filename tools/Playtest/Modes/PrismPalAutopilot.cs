/*
 * Chooses each frame between fleeing, fetching and delivering, and moves through the inherited
 * FollowPath. Play refreshes the hazard list first, because the danger test, the flee point and
 * the choice of item all measure against it. A flight outlasts the frame that began it, through
 * fleeTo and fleeUntil. The newcomer branch bypasses hazards: it records its hunters while alive,
 * measures them at death, and leaves the figures for Note.
 */
using System.Text.Json.Nodes;
using Tenfold.Game.Actors;
using Tenfold.Game.Actors.Player;
using Tenfold.Game.Actors.Soldiers;
using Tenfold.Game.MiniGames.HideSeek.PrismPal;

namespace Playtest.Modes;

/// <summary>
/// Gathers the nearest items, a few at a time, and carries them into the zone, running from monsters that come near.
/// Its rows are those of both level tables, the first table's before the fourth's. As a newcomer it walks to the
/// nearest item, carries it to the zone and does it again, and notes how far off its killer stood.
/// </summary>
public sealed class PrismPalAutopilot : Autopilot
{
    private const int FirstTable = 1;
    private const int FourthTable = 4;
    private const int LoadSize = 3;
    private const float DangerRange = 4.5f;
    private const float FlyerRange = 5f;
    private const float ItemRisk = 4f;
    private const float RiskPenalty = 12f;
    private const float FleeStep = 4f;
    private const float FleeSeconds = 0.8f;
    private const float FleeCost = 0.25f;

    /// <summary>
    /// Danger points, not the monsters themselves; stale until FindHazards runs, so Play calls it
    /// before anything measures distance.
    /// </summary>
    private readonly List<Vector3> hazards = [];
    private readonly List<Transform> hunters = [];
    /// <summary>
    /// Null until a newcomer dies, and from then on the mark that the death has been noted.
    /// </summary>
    private float? aliveSeconds;
    private float? killedFrom;
    private Vector3? fleeTo;
    private float fleeUntil;

    public override GameType Mode => GameType.PrismPal;

    private static RaibowMapController Map => RaibowMapController.Instance;
    private static GameController Hub => GameController.Instance;

    protected override bool HasNewcomerStyle => true;

    protected override void Note(JsonObject notes)
    {
        // Figures that were never set are left out, so a run without a noted death keeps its
        // report line unchanged.
        if (aliveSeconds is { } alive)
            notes["alive"] = MathF.Round(alive, 1);
        if (killedFrom is { } distance)
            notes["killedFrom"] = MathF.Round(distance, 2);
    }

    /// <summary>
    /// The mode's own row count is ignored, since the rows here run through two tables.
    /// </summary>
    protected override int RowsIn(MiniGameParent mode) => FirstRows + Rows(FourthTable);

    protected override int Prepare(Playtest.Driving.GameDriver driver, int row)
    {
        driver.Hub.ModeOf(Mode);
        var config = GameManager.Instance.gameConfig;
        // The table is chosen in the game's config, so this must precede OpenMode, as it does in
        // Autopilot.Open. If the first table had 10 rows, row 12 would open level 2 of the fourth.
        config.rainbow_levelData = row < FirstRows ? FirstTable : FourthTable;
        return row < FirstRows ? row : row - FirstRows;
    }

    protected override void Begin()
    {
        Driver.WaitUntil(() => RaibowMapController.Instance.Exists() && Map.levelData is not null);
        // The dialog may not come up, so its absence lets play begin instead of failing.
        if (Driver.TryWaitUntil(() => Driver.Buttons.Exists(button => button.Name == "Got it"), 3f))
            Driver.Click("Got it");
    }

    protected override void Play()
    {
        if (Hub._playerController is not { } player || !RaibowMapController.Instance.Exists())
            return;
        var at = player.Transform.Position;
        if (IsNewcomer)
        {
            PlayAsNewcomer(player, at);
            return;
        }
        FindHazards();
        // A flight under way runs its time even once the danger is out of range, which stops the
        // pilot turning back at the edge of it.
        if (NearestHazard(at) < DangerRange || (fleeTo is not null && Seconds < fleeUntil))
        {
            Flee(at);
            return;
        }
        fleeTo = null;
        var carried = player.objectTargets.Count;
        var item = SafestItem(at);
        // Three items go to the zone at once; one or two go only when no free item is left.
        // Empty-handed with nothing to fetch, the goal is null and the stick is released.
        var goal = carried >= LoadSize || (carried > 0 && item is null) ? Map.gridController.Transform.Position : item;
        if (goal is { } target)
            FollowPath(at, target, 0.2f);
        else
            Steer(Vector3.Zero);
    }

    private void PlayAsNewcomer(PlayerController player, Vector3 at)
    {
        // Checked before WatchHunters, so the list still holds those seen in the last live frame.
        if (player.IsDie())
        {
            NoteDeath(at);
            Steer(Vector3.Zero);
            return;
        }
        WatchHunters(player);
        var goal = player.objectTargets.Count > 0 ? Map.gridController.Transform.Position : NearestItem(at);
        if (goal is { } target)
            FollowPath(at, target, 0.2f);
        else
            Steer(Vector3.Zero);
    }

    /// <summary>Who is after the player now; a death in the coming frame is the work of one of them.</summary>
    private void WatchHunters(PlayerController player)
    {
        hunters.Clear();
        foreach (Soldier soldier in Map.soliders)
            if (soldier.TargetEnemy == (IAttackTarget)player)
                hunters.Add(soldier.Transform);
        foreach (var flyer in Map.monsterYellows)
            if (flyer.enemyVisionCustom is { } cone && cone.TargetEnemy == (IAttackTarget)player)
                hunters.Add(flyer.Transform);
    }

    private void NoteDeath(Vector3 at)
    {
        // This is called on every frame spent dead, and only the first may count.
        if (aliveSeconds is not null)
            return;
        aliveSeconds = Seconds;
        // Takes the closest hunter: flat distances of 3.2 and 1.4 give 1.4. With no hunters it
        // stays null.
        foreach (var hunter in hunters)
            killedFrom = MathF.Min(killedFrom ?? float.MaxValue, (hunter.Position - at).Flat().Length());
    }

    private static Vector3? NearestItem(Vector3 at)
    {
        Vector3? nearest = null;
        var best = float.MaxValue;
        foreach (var target in Map.objectTargets)
        {
            var distance = Vector3.Distance(at, target.Transform.Position);
            if (target.IsFree && distance < best)
                (nearest, best) = (target.Transform.Position, distance);
        }
        return nearest;
    }

    /// <summary>Runs by the map's paths to the open floor farthest from every hunter, keeping to it for a moment.</summary>
    private void Flee(Vector3 at)
    {
        // Picks a new point when there is none, when its time is up, or when a hazard has come
        // near the point itself.
        if (fleeTo is null || Seconds >= fleeUntil || NearestHazard(fleeTo.Value) < DangerRange)
        {
            fleeTo = FleePoint(at);
            fleeUntil = Seconds + FleeSeconds;
        }
        if (fleeTo is { } point)
            FollowPath(at, point, 0.3f);
    }

    private Vector3? FleePoint(Vector3 at)
    {
        Vector3? best = null;
        var bestScore = float.MinValue;
        foreach (var marker in Map.positionBotInMaps)
        {
            var point = marker.Transform.Position;
            // Clearance counts only up to 9, less a quarter of the distance. Clearance 12 at
            // distance 20 scores 9 - 5 = 4, and loses to clearance 7 at distance 8, which scores
            // 5.
            var score = MathF.Min(NearestHazard(point), DangerRange * 2f) - Vector3.Distance(at, point) * FleeCost;
            if (Vector3.Distance(at, point) >= FleeStep && score > bestScore)
                (best, bestScore) = (point, score);
        }
        return best;
    }

    private void FindHazards()
    {
        hazards.Clear();
        foreach (Soldier soldier in Map.soliders)
            if (soldier.SceneObject.IsActiveInHierarchy && !soldier.IsDie())
                hazards.Add(soldier.Transform.Position);
        foreach (var flyer in Map.monsterYellows)
            if (flyer.enemyVisionCustom is { } cone)
                hazards.Add(cone.Transform.Position + cone.Transform.Forward * (cone.range / 2f));
    }

    private float NearestHazard(Vector3 at)
    {
        // With no hazards this stays at float.MaxValue, so every danger test passes without a
        // special case.
        var nearest = float.MaxValue;
        for (var i = 0; i < hazards.Count; i++)
        {
            var range = i < Map.soliders.Count ? 1f : DangerRange / FlyerRange;
            nearest = MathF.Min(nearest, (at - hazards[i]).Flat().Length() * range);
        }
        return nearest;
    }

    /// <summary>The nearest free item, counting one with a hunter beside it as much farther off.</summary>
    private Vector3? SafestItem(Vector3 at)
    {
        Vector3? best = null;
        var bestScore = float.MaxValue;
        foreach (var target in Map.objectTargets)
        {
            if (!target.IsFree)
                continue;
            var place = target.Transform.Position;
            // A risky item 5 away scores 17, so a clear one 16 away is preferred; it is still
            // taken if nothing scores lower.
            var score = Vector3.Distance(at, place) + (NearestHazard(place) < ItemRisk ? RiskPenalty : 0f);
            if (score < bestScore)
                (best, bestScore) = (place, score);
        }
        return best;
    }

    private static int FirstRows => Rows(FirstTable);

    private static int Rows(int key) => GameManager.Instance.raibowLevelDataDict[key].rawLevelRaibows.Count;
}

/*
 * Flies a fixed set of mesh pieces by a BurstRecipe, reusing the same objects on every play. Play
 * launches the pieces; OnFrame ages each one and then moves it, relaunches it or switches it off;
 * Stop ends the relaunching and can clear the pieces at once. Parallel arrays hold the state, one
 * index a piece, and a negative age means that the piece is still waiting for its turn.
 */
using Tenfold.Game.Actors.Effects;

namespace Tenfold.Content.Effects;

/// <summary>The look of a pooled effect: a handful of meshes that fly, spin, swell and fade, then are gone.</summary>
internal sealed class Burst : Component, IParticles
{
    private const float PopShare = 0.25f;
    private const float PopOvershoot = 1.25f;
    private const float FadeShare = 0.35f;

    private readonly BurstRecipe recipe;
    private readonly Transform[] pieces;
    private readonly MeshRenderer[] renderers;
    private readonly Vector3[] velocities;
    private readonly Vector3[] spinAxes;
    private readonly float[] ages;
    private readonly Color[] tints;
    private bool emitting;

    public Burst(SceneObject owner, BurstRecipe recipe, IReadOnlyList<Color>? tints = null)
    {
        this.recipe = recipe;
        pieces = new Transform[recipe.Count];
        renderers = new MeshRenderer[recipe.Count];
        velocities = new Vector3[recipe.Count];
        spinAxes = new Vector3[recipe.Count];
        ages = new float[recipe.Count];
        this.tints = new Color[recipe.Count];
        for (var i = 0; i < recipe.Count; i++)
        {
            var piece = owner.AddChild($"Piece {i}");
            renderers[i] = piece.Add(new MeshRenderer(recipe.Pieces[i % recipe.Pieces.Length], recipe.Material));
            // Tints repeat in turn: with three of them, piece 4 takes index 1. A null or empty
            // list gives white.
            this.tints[i] = tints is { Count: > 0 } ? tints[i % tints.Count] : Color.White;
            pieces[i] = piece.Transform;
        }
    }

    public void Play()
    {
        emitting = true;
        // Looping pieces start at staggered negative ages: with a life of 2.4 and 45 pieces, piece
        // 15 starts at -0.8 and so appears after 0.8 seconds. Otherwise they all start together at
        // 0.
        for (var i = 0; i < pieces.Length; i++)
            Launch(i, recipe.Loops ? -recipe.Life * i / pieces.Length : 0f);
    }

    public void Stop(bool clear)
    {
        emitting = false;
        // Without clear, the pieces play out their lives, those still waiting included, and
        // OnFrame then switches them off.
        if (!clear)
            return;
        foreach (var piece in pieces)
            piece.SceneObject.SetActive(false);
    }

    protected override void OnFrame()
    {
        var dt = Time.Delta;
        for (var i = 0; i < pieces.Length; i++)
        {
            ages[i] += dt;
            if (ages[i] < 0f)
                continue;
            if (ages[i] >= recipe.Life)
            {
                // The time past the end carries over, which keeps the stagger even: at age 2.45
                // with a life of 2.4, the piece restarts at 0.05.
                if (recipe.Loops && emitting)
                    Launch(i, ages[i] - recipe.Life);
                else
                    pieces[i].SceneObject.SetActive(false);
                continue;
            }
            Advance(i, dt);
        }
    }

    private void Launch(int i, float age)
    {
        var dice = Rng.Cosmetic;
        ages[i] = age;
        velocities[i] = Heading(dice) * recipe.Speed * dice.Range(0.6f, 1f);
        // The small upward nudge gives a usable axis even if the dice return a zero vector.
        spinAxes[i] = dice.InsideUnitSphere() + Vector3.UnitY * 0.01f;
        pieces[i].LocalPosition = dice.InsideUnitSphere() * recipe.Scatter;
        pieces[i].LocalRotation = recipe.Pops
            ? Quaternion.Identity
            : Rotations.About(spinAxes[i], dice.Range(0f, 360f));
        // A waiting piece is active but has no size, so it stays unseen until Advance first scales
        // it.
        pieces[i].LocalScale = age < 0f ? Vector3.Zero : new Vector3(recipe.StartScale);
        renderers[i].Tint = tints[i];
        pieces[i].SceneObject.SetActive(true);
    }

    private Vector3 Heading(Random dice)
    {
        var spread = dice.InsideUnitSphere();
        if (recipe.Cone >= 180f)
            return spread.Normalized();
        // Weighs the random part against the axis: a cone of 50 gives about 0.56, so the axis
        // dominates.
        var share = recipe.Cone / 90f;
        return (recipe.Axis + spread * share).Normalized();
    }

    private void Advance(int i, float dt)
    {
        var life = ages[i] / recipe.Life;
        velocities[i] += recipe.Gravity * dt;
        pieces[i].LocalPosition += velocities[i] * dt;
        if (recipe.Spin != 0f)
            pieces[i].LocalRotation = Rotations.About(spinAxes[i], recipe.Spin * dt) * pieces[i].LocalRotation;

        var size = recipe.Pops ? PopSize(life) : Scalar.Lerp(recipe.StartScale, recipe.EndScale, life);
        pieces[i].LocalScale = new Vector3(size);
        // Alpha holds until the last 35% of the life and then falls to zero; at 0.825 of the life
        // it is halved.
        if (recipe.Fades)
            renderers[i].Tint = tints[i].WithAlpha(tints[i].A * Scalar.Clamp01((1f - life) / FadeShare));
    }

    /// <summary>Swells past its size, settles, and shrinks away at the end.</summary>
    private float PopSize(float life)
    {
        // With an EndScale of 1, the size reaches 1.25 at a quarter of the life and is back to 1
        // at half. The factor of 1.5 delays the final shrink from 0.65 of the life to about 0.77.
        if (life < PopShare)
            return recipe.EndScale * PopOvershoot * Scalar.SmoothStep(life / PopShare);
        var settle = Scalar.Lerp(PopOvershoot, 1f, (life - PopShare) / PopShare);
        var shrink = life > 1f - FadeShare ? (1f - life) / FadeShare : 1f;
        return recipe.EndScale * settle * MathF.Min(shrink * 1.5f, 1f);
    }
}

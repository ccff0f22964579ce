using Tenfold.Content.Models.Kit;

namespace Tenfold.Content.Models.Characters;

/// <summary>A named design: a whole character, or one part of the player's outfit.</summary>
public sealed record Look(string Name, Action<MeshBuilder> Shapes);

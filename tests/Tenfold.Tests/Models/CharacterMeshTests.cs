using Tenfold.Content.Models.Characters;
using Tenfold.Content.Templates.Soldiers;

namespace Tenfold.Tests.Models;

public sealed class CharacterMeshTests
{
    // A look made anew for each copy was a new key, and so a new mesh kept for ever, each time a monster was built.
    [Fact]
    public void Each_monster_kind_is_built_into_one_mesh_however_often_it_is_asked_for()
    {
        foreach (var type in Enum.GetValues<MonsterType>())
            Assert.Same(Cast.MeshOf(SoldierTemplates.LookOf(type)), Cast.MeshOf(SoldierTemplates.LookOf(type)));
    }

    [Fact]
    public void Recent_meshes_keep_what_was_asked_for_lately_and_let_the_oldest_go()
    {
        var made = new List<int>();
        var recent = new RecentMeshes<int>(
            capacity: 2,
            key =>
            {
                made.Add(key);
                return new Mesh([], []);
            }
        );

        var first = recent.Get(1);
        recent.Get(2);
        Assert.Same(first, recent.Get(1));
        recent.Get(3);

        Assert.Equal(2, recent.Count);
        Assert.Same(first, recent.Get(1));
        recent.Get(2);
        Assert.Equal([1, 2, 3, 2], made);
    }
}

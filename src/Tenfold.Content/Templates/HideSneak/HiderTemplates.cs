/*
 * Builds one hide-and-sneak player template per special character type. Build starts from the
 * ordinary player, then adds an inactive holder for every disguise, a weapon in the hand and the
 * components that tie them together. PlayerMorph receives the model, the holders and the weapon.
 * The per-theme lists point at the same holders as the full list, so a prop shared by two themes
 * exists once.
 */
using Tenfold.Content.Actors;
using Tenfold.Content.Models.Kit;
using Tenfold.Game.Actors.Player;
using Tenfold.Game.MiniGames.HideSeek.HideSneak;
using Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak;

namespace Tenfold.Content.Templates.HideSneak;

/// <summary>The hide-and-sneak player: the usual player with its disguises, its health, its safe mark and a weapon.</summary>
public static class HiderTemplates
{
    /// <summary>The player's root stands at half scale, so its parts are built at twice their size.</summary>
    private const float Inner = 2f;
    private const int PlayerDamage = 100;

    public static List<Template> All { get; } =
    [
        .. Enum.GetValues<CharacterSpecialType>()
            .Select(type => new Template($"Hider {type}", root => Build(root, type))),
    ];

    private static void Build(SceneObject root, CharacterSpecialType type)
    {
        var controller = new PlayerController();
        // Must run first: it builds the "Grip" joint and fills in the controller's anim and
        // nameTxt, which are read below.
        PlayerTemplates.Build(root, type, controller);
        var container = root.AddChild("Disguises");
        // Twice the root's half scale gives 1, so props appear at the size they have on the maps.
        container.Transform.LocalScale = new Vector3(Inner);
        var disguises = Disguises.All.Select(prop => Disguise(container, prop)).ToList();

        var health = new PlayerHealth();
        var weapon = Weapons.Stick(root.Transform.FindDescendant("Grip")!.SceneObject, "Weapon");
        weapon.Tag = BuildConstants.Tags.ObstaclePlayer;
        weapon.Add(
            new PlayerAttack
            {
                damage = PlayerDamage,
                effectAttack = Weapons.Flash(weapon),
                trail = Weapons.Streak(weapon),
                boxCollider = weapon.Get<BoxCollider>(),
            }
        );

        var model = controller.anim.SceneObject;
        root.Add(
            new PlayerMorph
            {
                hideAndSneakList = disguises,
                hideSneak = container,
                modelPlayer = model,
                weaponObject = weapon,
                objCity = Theme(disguises, MapType.City),
                objDesert = Theme(disguises, MapType.Desert),
                objOcean = Theme(disguises, MapType.Ocean),
                allList = [model, container, .. controller.nameTxt is { } name ? [name] : Array.Empty<SceneObject>()],
                nameTxt = controller.nameTxt,
            }
        );
        root.Add(health);
        root.Add<CharacterZone>();
        // The weapon starts out inactive, once its parts have been wired up.
        weapon.SetActive(false);
    }

    private static SceneObject Disguise(SceneObject container, Models.Props.Prop prop)
    {
        var holder = container.AddChild(prop.Name);
        holder.Add(new MeshRenderer(prop.Mesh));
        // A flat prop is raised to 0.6 high, and the centre at 0.3 then keeps the box's bottom on
        // the holder's origin.
        var size = Disguises.ColliderOf(prop);
        holder.Add(
            new BoxCollider
            {
                Size = size,
                Center = Vector3.UnitY * size.Y / 2f,
                IsTrigger = true,
            }
        );
        holder.Add(new ItemMiniPlayer { safeZone = Maps.HideSneak.SneakMaps.PlayerZone });
        holder.SetActive(false);
        return holder;
    }

    /// <summary>
    /// Matches holders by prop name. Each name is found because the full list is gathered from the
    /// same themes, so renaming a holder would put a null in the list.
    /// </summary>
    private static List<SceneObject> Theme(List<SceneObject> disguises, MapType type) =>
        [.. Disguises.Of(type).Select(prop => disguises.Find(each => each.Name == prop.Name)!)];
}

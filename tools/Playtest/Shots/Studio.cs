/*
 * Gives a shot's script its stage and its shutter, around one driver and one window. Scripts place
 * objects, add a sun and aim a camera, then call Capture, which steps the simulation, draws it and
 * saves the picture. Look is the one place the studio's camera is made and moved; Frame and
 * Gallery work out a view from what must be seen and pass it there. The mesh and template
 * galleries turn their input into objects and end in the object gallery.
 */
using Playtest.Driving;
using Tenfold.Desktop.Hosting;
using Tenfold.Desktop.Rendering;

namespace Playtest.Shots;

/// <summary>What a shot's script works with: a driver, a few ways to stage things, and the shutter.</summary>
internal sealed class Studio(GameDriver driver, GameWindow window, string pathPrefix)
{
    private const float GalleryFieldOfView = 24f;
    private const float GalleryMargin = 1.06f;
    private const int StudioCameraDepth = 1000;

    /// <summary>
    /// Made by the first Look and reused by later ones, so a script can move its view between
    /// captures.
    /// </summary>
    private Camera? camera;

    public GameDriver Driver => driver;
    public Simulation Simulation => driver.Simulation;

    /// <summary>Steps a frame and writes it as "shot-suffix.png".</summary>
    public void Capture(string? suffix = null)
    {
        // With a prefix ending in "shop-spin", a suffix of "won" gives "shop-spin-won.png" and
        // none gives "shop-spin.png". Two captures with the same suffix in one shot share a path.
        var file = suffix is null ? $"{pathPrefix}.png" : $"{pathPrefix}-{suffix}.png";
        driver.Step();
        window.Draw(Simulation);
        FrameRenderer.SavePng(file, GameWindow.Size);
        GameWindow.Present();
        Report.Line(new { file, window.Renderer.DrawCalls });
    }

    public static SceneObject Place(Mesh mesh, Vector3 position = default, Material? material = null)
    {
        var placed = new SceneObject("Exhibit");
        placed.Transform.Position = position;
        placed.Add(new MeshRenderer(mesh, material));
        return placed;
    }

    /// <summary>
    /// Adds a new sun at each call. Gallery already calls it, so a gallery script needs no sun of
    /// its own.
    /// </summary>
    public static void AddSun(float pitch = 50f, float yaw = 150f)
    {
        var sun = new SceneObject("Sun");
        sun.Transform.Angles = new Vector3(pitch, yaw, 0f);
        sun.Add(new Sunlight { CastsShadows = true });
    }

    /// <summary>Looks through a camera that outranks the game's own.</summary>
    public Camera Look(Vector3 from, Vector3 at, float fieldOfView = 50f)
    {
        if (!camera.Exists())
            camera = new SceneObject("Studio camera").Add(new Camera { Depth = StudioCameraDepth });
        camera.FieldOfView = fieldOfView;
        camera.Transform.Position = from;
        camera.Transform.LookAt(at);
        return camera;
    }

    /// <summary>Looks so that the box fills the picture.</summary>
    public void Frame(Bounds box, float yaw = 180f, float pitch = 35f, float fieldOfView = 40f) =>
        Frame(CameraFraming.Corners(box), Rotations.FromAngles(pitch, yaw, 0f), fieldOfView);

    public List<SceneObject> Gallery(IEnumerable<Mesh> meshes, int columns = 0, float yaw = 20f) =>
        Gallery(meshes.Select(mesh => Place(mesh)), columns, yaw);

    public List<SceneObject> Gallery(IEnumerable<Template> templates, int columns = 0, float yaw = 20f) =>
        Gallery(templates.Select(template => template.Instantiate()), columns, yaw);

    /// <summary>Stands the objects in reading order on a lit floor, each scaled to its cell and turned by <paramref name="yaw"/>.</summary>
    public List<SceneObject> Gallery(IEnumerable<SceneObject> objects, int columns = 0, float yaw = 20f)
    {
        // Enumerates the sequence once and keeps the result. The other overloads pass lazy queries
        // that create an object per item, so a second enumeration would create them again.
        List<SceneObject> exhibits = [.. objects];
        GalleryLayout.Arrange(exhibits, columns, yaw);
        driver.Step();
        // Collects what is drawn while only the exhibits have been added, and frames those points.
        // The floor and sun come afterwards, so that the floor does not widen the view.
        var list = new DrawList();
        Simulation.Draw(list);
        Frame(CameraFraming.Points(list), Rotations.FromAngles(GalleryLayout.Pitch, 180f, 0f), GalleryFieldOfView);
        Place(GalleryLayout.Floor);
        AddSun();
        Sky.Current = new Sky { FogStart = 200f, FogEnd = 300f };
        return exhibits;
    }

    private void Frame(IEnumerable<Vector3> points, Quaternion rotation, float fieldOfView)
    {
        var view = CameraFraming.Fit(
            points,
            rotation,
            fieldOfView,
            GameWindow.Size.X / GameWindow.Size.Y,
            GalleryMargin
        );
        // Aims at a point one unit along the rotated Z axis, which turns the rotation into a
        // target for Look. The far clip stays on the shared camera for later looks.
        Look(view.Position, view.Position + rotation.Rotate(Vector3.UnitZ), fieldOfView).FarClip = view.Far;
    }
}

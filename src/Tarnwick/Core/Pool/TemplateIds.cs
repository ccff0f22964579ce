namespace Tarnwick.Core.Runtime.Pool;

/// <summary>Numbers templates from the lowest integer up, far from any custom pool id.</summary>
internal sealed class TemplateIds
{
    private readonly Dictionary<Template, int> ids = [];

    public static int Of(Template template)
    {
        var ids = Simulation.Current.Service<TemplateIds>().ids;
        if (!ids.TryGetValue(template, out var id))
            ids[template] = id = int.MinValue + ids.Count;
        return id;
    }
}

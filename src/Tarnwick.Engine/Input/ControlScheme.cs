/*
 * Ties a binding group and a device together under one name.
 */
namespace Tarnwick.Engine.Input;

public sealed record ControlScheme(string Name, string BindingGroup, InputDevice Device);

using Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak;

namespace Tenfold.Game.Shell.Tables;

/// <summary>A prop that a hider may become, with its kind.</summary>
public sealed record HideSneakObject(Template objectHide, ObjectHideSneak enumObjcet);

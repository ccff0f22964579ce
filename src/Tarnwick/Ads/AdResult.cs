/*
 * Carries one ad outcome to ResultReceived listeners, who should test Kind, since Error can be
 * empty on a failure.
 */
namespace Tarnwick.Ads;

public sealed record AdResult(AdUnit Unit, AdResultKind Kind, AdInfo Info, string Error = "");

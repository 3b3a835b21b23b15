/*
 * Pairs a reason code can branch on with message text.
 */
namespace Vesk.Packages.Ads;

internal sealed record AdFailure(AdFailureReason Reason, string Message);

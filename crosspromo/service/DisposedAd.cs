/*
 * Reports use of a disposed ad; callers still return on their own afterwards.
 */
namespace Pryndle.CrossPromo;

internal static class DisposedAd
{
    public static void ReportUse() => Exceptions.Throw(new InvalidOperationException(
        "This ad is disposed and should no longer be used. Request new ad through the service."));
}

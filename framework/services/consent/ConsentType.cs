/*
 * Gives each consent its own bit; All, 31, joins all five.
 */
namespace Pryndle.Consent;

[Flags]
public enum ConsentType
{
    None = 0,
    PrivacyPolicy = 1,
    Analytics = 2,
    Profiling = 4,
    AdvertisingIdentifier = 8,
    Over16YearsOld = 16,
    All = 31,
}

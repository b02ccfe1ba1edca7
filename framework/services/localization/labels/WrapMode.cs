/*
 * Says whether a label that would have to shrink may be wrapped instead; NotAllowed is the
 * default.
 */
namespace Pryndle.Localization;

public enum WrapMode
{
    NotAllowed,
    Allowed,
}

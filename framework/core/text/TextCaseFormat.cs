/*
 * Names five ways to case text; Raw is the default value.
 */
namespace Pryndle;

public enum TextCaseFormat
{
    Raw,
    UpperCase,
    LowerCase,
    SentenceCase,
    TitleCase,
}

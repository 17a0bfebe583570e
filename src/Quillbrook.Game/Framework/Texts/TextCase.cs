/*
 * Chooses how LocalizedText recases its text, using culture-independent rules.
 */
namespace Quarn;

public enum TextCase
{
    NormalCase = 0,
    UpperCase = 1,
    LowerCase = 2,
}

/*
 * Thrown by the Resources methods that must return something, when their lookup finds none.
 */
namespace Quillbrook.Engine;

public sealed class MissingResourceException(string kind, string name) : Exception($"The {kind} \"{name}\" does not exist.");

/*
 * Gives an amount of one item or currency, as Product lists them.
 */
namespace Quillbrook.Platform;

public sealed record Goods(string Name, string Type, long Amount);

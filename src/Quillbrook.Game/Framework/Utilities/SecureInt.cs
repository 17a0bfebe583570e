/*
 * Holds an int as its sum with a random offset, drawn once per construction, and subtracts the
 * offset on each read. Arithmetic unmasks both operands, computes on plain ints and wraps the
 * result in a new instance with its own offset.
 */
namespace Quarn;

/// <summary>An integer that never lies in memory as itself, so that a memory scanner cannot find the shown score.</summary>
public struct SecureInt
{
    private readonly int encryptionKey;
    private int value;

    public SecureInt(int v)
    {
        encryptionKey = Rng.Range(1, 1000);
        Set(v);
    }

    /// <summary>
    /// Wrapping here undoes wrapping in Set, so the whole int range survives. With offset 5,
    /// int.MaxValue is stored as int.MinValue + 4, and subtracting 5 wraps back to int.MaxValue.
    /// </summary>
    public readonly int Value => unchecked(value - encryptionKey);

    public static SecureInt operator +(SecureInt a, SecureInt b) => a + b.Value;

    public static SecureInt operator -(SecureInt a, SecureInt b) => a - b.Value;

    public static SecureInt operator *(SecureInt a, SecureInt b) => a * b.Value;

    public static SecureInt operator /(SecureInt a, SecureInt b) => a / b.Value;

    public static SecureInt operator +(SecureInt a, int b) => new(a.Value + b);

    public static SecureInt operator -(SecureInt a, int b) => new(a.Value - b);

    public static SecureInt operator *(SecureInt a, int b) => new(a.Value * b);

    public static SecureInt operator /(SecureInt a, int b) => new(a.Value / b);

    public void Set(int v) => value = unchecked(v + encryptionKey);

    public readonly string Format() => Value.Format();

    public override readonly string ToString() => Value.ToString(Application.Culture);
}

/*
 * Holds a float as its sum with a random offset, drawn once per construction, and subtracts that
 * offset on each read. Operators with two masked operands unmask the right one and pass on to the
 * overloads that take a plain float. Those compute on plain values and build a new instance, so a
 * result has its own offset. Set replaces the sum and keeps the offset.
 */
namespace Quarn;

/// <summary>Like <see cref="SecureInt"/>. The mask costs precision: a value comes back within about 0.0001.</summary>
public struct SecureFloat
{
    private readonly float encryptionKey;
    private float value;

    public SecureFloat(float v)
    {
        // Must come before Set, which adds this offset to the value.
        encryptionKey = Rng.Range(1f, 1000f);
        Set(v);
    }

    public readonly float Value => value - encryptionKey;

    public static SecureFloat operator +(SecureFloat a, SecureFloat b) => a + b.Value;

    public static SecureFloat operator -(SecureFloat a, SecureFloat b) => a - b.Value;

    public static SecureFloat operator *(SecureFloat a, SecureFloat b) => a * b.Value;

    public static SecureFloat operator /(SecureFloat a, SecureFloat b) => a / b.Value;

    public static SecureFloat operator +(SecureFloat a, float b) => new(a.Value + b);

    public static SecureFloat operator -(SecureFloat a, float b) => new(a.Value - b);

    public static SecureFloat operator *(SecureFloat a, float b) => new(a.Value * b);

    public static SecureFloat operator /(SecureFloat a, float b) => new(a.Value / b);

    public void Set(float v) => value = v + encryptionKey;

    public readonly string Format() => Value.Format();

    public override readonly string ToString() => Value.ToString(Application.Culture);
}

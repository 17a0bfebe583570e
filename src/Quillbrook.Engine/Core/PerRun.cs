using System.Runtime.CompilerServices;

namespace Quillbrook.Engine;

/// <summary>
/// A static variable that belongs to the running engine. Keep it in a <c>static readonly</c> field wherever a
/// mutable static would otherwise stand; every new <see cref="Runtime"/> sees its initial value.
/// </summary>
public sealed class PerRun<T>(Func<T> initial)
{
    private readonly int slot = PerRunSlots.Next();

    public PerRun()
        : this(static () => default!)
    {
    }

    public ref T Value
    {
        get
        {
            var runtime = Runtime.Current;
            if (runtime.Slot(slot) is not StrongBox<T> box)
            {
                box = new StrongBox<T>(initial());
                runtime.Slot(slot) = box;
            }

            return ref box.Value!;
        }
    }
}

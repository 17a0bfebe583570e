/*
 * Records engine callbacks as text in a list that belongs to the test, so that several probes can
 * share it and show their order among each other. Each override hands its word to Note, which puts
 * the probe's name in front.
 */
namespace Quillbrook.Tests.Engine;

/// <summary>Writes down every callback that it gets.</summary>
internal sealed class Probe(List<string> calls, string name = "") : Component
{
    public Action? Updating { get; init; }

    public Action<Contact>? Colliding { get; init; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("step");

    protected override void OnTriggerEnter(Collider other) => Note("trigger");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnUpdate()
    {
        Note("update");
        // Runs after the note, so the entry is kept even when the delegate throws.
        Updating?.Invoke();
    }

    protected override void OnCollisionEnter(Contact contact)
    {
        Note("hit");
        Colliding?.Invoke(contact);
    }

    private void Note(string call) => calls.Add(name + call);
}

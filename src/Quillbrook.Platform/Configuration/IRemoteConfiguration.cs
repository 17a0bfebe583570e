namespace Quillbrook.Platform;

/// <summary>What the publisher can change without a new build. It can be asked once the ad mediation is initialised.</summary>
public interface IRemoteConfiguration
{
    ConsentState ConsentState { get; }

    string GetValue(string id, string defaultValue);
}

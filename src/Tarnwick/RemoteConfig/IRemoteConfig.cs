/*
 * Typed lookups by key, which ServiceRemoteConfig answers from the outside service's text.
 */
namespace Tarnwick.RemoteConfig;

/// <summary>A remote-configuration back end.</summary>
public interface IRemoteConfig
{
    void Init();

    int GetIntValue(string key);

    string GetStringValue(string key);

    bool GetBoolValue(string key);
}

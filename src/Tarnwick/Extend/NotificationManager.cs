namespace Tarnwick.Extend;

/// <summary>Connects to push messaging. The game has no use for the token or the messages.</summary>
[Singleton("NotificationManager", true)]
public sealed class NotificationManager : Singleton<NotificationManager>
{
    public override void Init() { }

    public void OnTokenReceived(string token) { }

    public void OnMessageReceived(string message) { }

    protected override void OnStart()
    {
        Providers.Push.Subscribe(OnTokenReceived, OnMessageReceived);
        Log.Info("Push messaging connected");
    }
}

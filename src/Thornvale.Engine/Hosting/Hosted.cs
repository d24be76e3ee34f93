namespace Thornvale.Engine.Hosting;

/// <summary>A record that each host keeps for the layers above the engine: the live host's own
/// instance of <typeparamref name="T"/>, made fresh the first time that host is asked for it and
/// gone with the host.</summary>
public static class Hosted<T> where T : class, new()
{
    static readonly int slot = Host.TakeRecordSlot();

    public static T value => Host.Live.Record<T>(slot);
}

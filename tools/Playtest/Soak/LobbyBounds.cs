using Pooling;

namespace Playtest.Soak;

/// <summary>
/// What the lobby keeps between matches: pooled objects, entities and subscriptions. Some are made as they are first
/// needed, so the bounds are set by the first visits after each start, and a later visit may keep only a little more.
/// </summary>
internal sealed class LobbyBounds
{
    private const int VisitsToLearn = 4;
    private const float Slack = 1.2f;
    private const int Margin = 64;

    private (int Pooled, int Entities, int Subscriptions) _learned;
    private int _visits;

    public int MostPooled { get; private set; }

    public int MostEntities { get; private set; }

    public int MostSubscriptions { get; private set; }

    public void Restart() => (_learned, _visits) = (default, 0);

    public void Sample(Action<string> fault)
    {
        var pooled = PoolingExt.GenericPooler.Pools.Concat(PoolingExt.AutoPooler.Pools)
            .Sum(pool => pool.GetTotalObjectCount());
        var (entities, subscriptions) = (World.Current.EntityCount, Streams.SubscriptionCount);
        (MostPooled, MostEntities, MostSubscriptions) = (Math.Max(MostPooled, pooled),
            Math.Max(MostEntities, entities), Math.Max(MostSubscriptions, subscriptions));

        if (++_visits <= VisitsToLearn)
        {
            _learned = (Math.Max(_learned.Pooled, pooled), Math.Max(_learned.Entities, entities),
                Math.Max(_learned.Subscriptions, subscriptions));
            return;
        }

        Hold("pooled objects", pooled, _learned.Pooled);
        Hold("entities", entities, _learned.Entities);
        Hold("subscriptions", subscriptions, _learned.Subscriptions);

        void Hold(string what, int count, int learned)
        {
            if (count > (learned * Slack) + Margin)
                fault($"The lobby holds {count} {what}, where its first visits held at most {learned}.");
        }
    }
}

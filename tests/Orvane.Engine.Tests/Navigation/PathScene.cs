namespace Orvane.Engine.Tests.Navigation;

/// <summary>A path service with one graph and one body that asks it for routes.</summary>
internal sealed class PathScene : TestRuntime
{
    public PathScene(byte[] graph)
    {
        Service = new SceneObject("Paths").Add<PathService>();
        Graph = Service.Load(graph).Single();
        Requester = new SceneObject("Body").Add<PathRequester>();
        Requester.Answered = route => Answer = route;
    }

    public PathService Service { get; }

    public GridGraph Graph { get; }

    public PathRequester Requester { get; }

    public Route? Answer { get; private set; }

    /// <summary>The graph of a floor with an outline and obstacles, all of them boxes.</summary>
    public static byte[] Bake(float spacing, params Rect[] boxes)
    {
        var baker = new GridBaker(boxes[0], spacing);
        foreach (var (min, max) in boxes)
        {
            Vector2[] corners = [min, new(max.X, min.Y), max, new(min.X, max.Y)];
            for (var i = 0; i < corners.Length; i++)
                baker.AddWall(corners[i], corners[(i + 1) % corners.Length]);
        }

        return baker.Bake(wallThickness: 2);
    }

    public Route FindRoute(Vector2 from, Vector2 to, float radius = 0)
    {
        Answer = null;
        Requester.Request(from, to, radius);
        RunUntil(() => Answer is not null);
        return Answer!;
    }
}

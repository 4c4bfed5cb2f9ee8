/*
 * Runs a camera rig that follows a target group with one member, and checks the resulting view.
 * The constructor wires target, group and rig together, and the tests then change the target and
 * run frames. One test demands full view after any sudden change, the other a gentle start for
 * small moves and a still camera for an empty group.
 */
namespace Orvane.Engine.Tests.Rendering;

public sealed class CameraRigTests : IDisposable
{
    private readonly TestRuntime _runtime = new();
    private readonly Transform _target = new SceneObject("Target").Transform;
    private readonly TargetGroup _group = new SceneObject("Group").Add<TargetGroup>();
    private readonly Camera _camera = new SceneObject("Camera").Add<Camera>();

    public CameraRigTests()
    {
        _group.Add(_target, weight: 1, radius: 5);
        _camera.SceneObject.Add<CameraRig>().Follow = _group.Transform;
    }

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void The_whole_target_is_in_view_after_any_jump_growth_or_resize()
    {
        for (var frame = 0; frame < 500; frame++)
        {
            var radius = Rng.Range(1f, frame % 20 == 0 ? 200 : 10);
            _group.Adjust(_target, weight: radius, radius);
            _target.Position2D += Rng.InDisc() * (frame % 9 == 0 ? 300 : 1);
            if (frame % 13 == 0)
                Display.Resize(Rng.Range(200, 2000), Rng.Range(200, 2000));

            // Frame times vary down to zero, and the view must hold the target after this single
            // frame, without time to catch up.
            _runtime.RunFrames(1, Rng.Range(0, 0.1f));

            var room = Rect.Around(_target.Position2D, new Vector2(2 * radius));
            var view = _camera.View.Grown(0.01f);
            Assert.True(view.Contains(room.Min) && view.Contains(room.Max), $"{room} is not within {view}");
        }
    }

    [Fact]
    public void A_small_move_is_eased_into_and_the_camera_stays_once_the_group_is_empty()
    {
        // Lets the camera settle first, so that what follows measures the small move alone.
        _runtime.RunFrames(600);
        _target.Position2D = Vector2.UnitX;
        _runtime.RunFrames(1);
        Assert.InRange(_camera.Transform.Position2D.X, 0.01f, 0.3f);

        _runtime.RunFrames(120);
        Assert.Equal(1, _camera.Transform.Position2D.X, 0.01f);
        // The target's diameter of 10 with a margin factor of 1.4 gives a view 14 wide.
        Assert.Equal(2 * 5 * 1.4f, _camera.View.Width, 0.01f);

        var view = _camera.View;
        // Removed before it moves, so the jump to 50 must leave the view as it was.
        _group.Remove(_target);
        _target.Position2D = new Vector2(50);
        _runtime.RunFrames(10);
        Assert.Equal(view, _camera.View);
    }
}

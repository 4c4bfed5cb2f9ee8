/*
 * Tests how content documents become live objects, from lookup through template inheritance to
 * fault reporting. Each test registers named YAML texts with a TestRuntime, then either spawns a
 * template and inspects its Gadget, or asks for a template that must be refused. Gadget takes part
 * in loading itself: it derives a value from a loaded field and reports a fault of its own.
 */
namespace Orvane.Engine.Tests.Content;

public sealed class LoaderTests
{
    private static readonly (string, string) Tuning = ("tuning", "{ type: GadgetTuning, power: 7 }");

    /// <summary>
    /// Tip lies under Arm rather than directly under the root, so the reference has to be looked up
    /// among deeper descendants. The dot stands for the object that holds the component.
    /// </summary>
    private static readonly (string, string) Base = ("base", """
        Gadget: { speed: 2, tuning: tuning, tip: Tip, parts: [{ where: Tip }, { where: . }] }
        children:
          Arm: { children: { Tip: { position: [1, 0] } } }
          Spare:
        """);

    [Fact]
    public void An_instance_points_at_its_own_parts_and_shares_assets()
    {
        using var run = TestRuntime.With(Tuning, Base);

        var (first, second) = (run.Spawn("base").Get<Gadget>(), run.Spawn("base").Get<Gadget>());

        Assert.Same(first.Transform, first.Tip.Root);
        Assert.Same(second.Transform, second.Tip.Root);
        // Comparing with the second instance's own objects shows that references nested in a list
        // of structs are bound per instance too.
        Assert.Equal([second.Tip, second.Transform], second.Parts.Select(part => part.Where));
        Assert.Same(first.Tuning, second.Tuning);
        Assert.Equal(7, first.Tuning.Power);
    }

    [Fact]
    public void A_template_is_laid_over_the_one_it_extends_before_values_are_derived()
    {
        using var run = TestRuntime.With(Tuning, Base, ("fast", """
            extends: base
            Gadget: { speed: 5, tuning: { extends: tuning } }
            children:
              Arm/Tip: { position: [3, 0] }
              Spare: remove
            """));

        var gadget = run.Spawn("fast").Get<Gadget>();

        // The speed of 5 must be in place before DeriveValues squares it: 25, where deriving from
        // the base first would leave 4. Power 7 comes through the inline asset, which extends
        // tuning and changes nothing.
        Assert.Equal((25, 3, 7), (gadget.SquaredSpeed, gadget.Tip.Position.X, gadget.Tuning.Power));
        // The base has Arm and Spare; removing Spare leaves Arm alone.
        Assert.Single(gadget.Transform.Children);
        // Laying one template over another must not write into the base, whose speed of 2 still
        // gives 4.
        Assert.Equal(4, run.Spawn("base").Get<Gadget>().SquaredSpeed);
    }

    [Fact]
    public void Every_fault_is_reported_with_its_place()
    {
        using var run = TestRuntime.With(Tuning, Base, ("torn", "Gadget: [1, 2"), ("broken", """
            extends: base
            Gadget: { sped: 1, speed: fast, tuning: nowhere, tip: Toe }
            children:
              Empty: { Gadget: { speed: -1, tuning: tuning } }
              Odd: { Gizmo: {}, colour: $colour.none, scale: $size }
              Loop: { extends: broken }
              Torn: { extends: torn }
            """));

        var faults = Assert.Throws<ContentException>(() => run.Content.Get<Template>("broken")).Faults;

        // Places are line and column, both counted from 1 after the raw string loses its
        // indentation. An unknown field is placed at its key, as sped at 2:11, and a bad value at
        // the value, as fast at 2:27.
        string[] expected =
        [
            "content/broken.yaml:2:11: Gadget has no field 'sped'",
            "content/broken.yaml:2:27: 'fast' is not a number",
            "content/broken.yaml:2:41: no asset 'nowhere'",
            "content/broken.yaml:2:55: no object 'Toe'",
            "content/broken.yaml:4:12: Gadget needs 'tip'",
            "content/broken.yaml:4:12: speed must not be negative",
            "content/broken.yaml:5:10: no SceneComponent of type 'Gizmo'",
            "content/broken.yaml:5:21: an object has no property 'colour'",
            "content/broken.yaml:5:50: no constant 'size'",
            "content/broken.yaml:6:20: 'broken' extends itself",
        ];
        Assert.All(expected, fault => Assert.Contains(fault, faults));
        // Only the place is checked here, so the wording of the syntax error is free to change.
        Assert.Contains(faults, fault => fault.StartsWith("content/torn.yaml:", StringComparison.Ordinal));
    }

    private sealed class Gadget : SceneComponent, IDerivesValues, IValidatable
    {
        [Serialized] private float _speed;

        [field: Serialized] public float SquaredSpeed { get; private set; }

        [field: Serialized] public GadgetTuning Tuning { get; private set; } = null!;

        [field: Serialized, EditorExtensions.Attributes.RequireInput] public Transform Tip { get; private set; } = null!;

        [field: Serialized] public List<GadgetPart> Parts { get; private set; } = [];

        public void DeriveValues() => SquaredSpeed = _speed * _speed;

        public IEnumerable<string> FindFaults() => _speed < 0 ? ["speed must not be negative"] : [];
    }

    private sealed class GadgetTuning : DataAsset
    {
        [field: Serialized] public int Power { get; private set; }
    }

    private readonly record struct GadgetPart(Transform Where);
}

namespace Harness;

/// <summary>
/// The player's hands and eyes. An element is named by its object's name, after as many of its ancestors' names as it
/// takes to tell it from the others on show: <c>Play</c>, <c>Settings/Close</c>.
/// </summary>
public partial class TestRuntime
{
    /// <summary>The paths of the controls that would answer a tap now.</summary>
    public IReadOnlyList<string> Tappable =>
    [
        .. Runtime.Scene.FindAll<UiControl>()
            .Where(control => WhyNotTappable(control.SceneObject) is null)
            .Select(control => control.SceneObject.Path),
    ];

    private InputFeed Feed => Runtime.Input.Feed;

    /// <summary>The one element of this name that is on show.</summary>
    public SceneObject Element(string name)
    {
        var all = ElementsNamed(name);
        return all.FindAll(IsVisible) switch
        {
            [var only] => only,
            [] => throw new InvalidOperationException($"'{name}' is hidden: {Paths(all)}"),
            var several => throw new InvalidOperationException($"'{name}' is ambiguous: {Paths(several)}"),
        };
    }

    /// <summary>Whether an element of this name is active, not faded or scaled away, and within the window.</summary>
    public bool IsVisible(string name) => ElementsNamed(name).Exists(IsVisible);

    public bool CanTap(string name) => ElementsNamed(name).Exists(element => WhyNotTappable(element) is null);

    /// <summary>The first text on show in an element, with its tags.</summary>
    public string TextOf(string name) =>
        Element(name).Tree().Where(IsVisible).SelectMany(part => part.Components).OfType<UiText>()
            .FirstOrDefault()?.Text
        ?? throw new InvalidOperationException($"'{name}' shows no text.");

    public Vector2 CentreOf(string name) => CentreOf(Element(name));

    /// <summary>
    /// Clicks the middle of an element, and fails if the click would not reach a control that answers.
    /// </summary>
    public void Tap(string name) => Tap(Element(name));

    public void Tap(SceneObject element)
    {
        if (WhyNotTappable(element) is { } reason)
            throw new InvalidOperationException($"Cannot tap {element.Path}: {reason}.{ProblemReport()}");

        TapAt(CentreOf(element));
    }

    /// <summary>
    /// Runs frames until the element can be tapped, as a player waits for a window to open, and taps it.
    /// </summary>
    public void TapWhenReady(string name, int maxFrames = 600)
    {
        for (var i = 0; i < maxFrames && !CanTap(name); i++)
            RunFrames(1);

        Tap(name);
    }

    public void TapAt(Vector2 screenPoint)
    {
        PressPointer(screenPoint);
        LiftPointer();
    }

    public void PressPointer(Vector2 screenPoint)
    {
        Feed.PressPointer(screenPoint);
        RunFrames(1);
    }

    public void MovePointer(Vector2 screenPoint, int frames = 1)
    {
        var from = Runtime.Input.PointerPosition;
        for (var i = 1; i <= frames; i++)
        {
            Feed.MovePointer(Vector2.Lerp(from, screenPoint, (float)i / frames));
            RunFrames(1);
        }
    }

    public void LiftPointer()
    {
        Feed.ReleasePointer(Runtime.Input.PointerPosition);
        RunFrames(1);
    }

    /// <summary>Presses, moves by some screen pixels and lets go while still moving.</summary>
    public void Drag(Vector2 from, Vector2 by, int frames = 10)
    {
        PressPointer(from);
        MovePointer(from + by, frames);
        LiftPointer();
    }

    public void Drag(string name, Vector2 by, int frames = 10) => Drag(CentreOf(name), by, frames);

    /// <param name="notches">Positive away from the player, which scrolls towards the start.</param>
    public void TurnWheel(string name, float notches)
    {
        Feed.MovePointer(CentreOf(name));
        Feed.TurnWheel(new Vector2(0, notches));
        RunFrames(1);
    }

    public void TapSecondFinger()
    {
        Feed.PressSecondFinger();
        Feed.ReleaseSecondFinger();
        RunFrames(2);
    }

    public void TypeText(string text)
    {
        Feed.Type(text);
        RunFrames(1);
    }

    public void PressKey(Key key, int times = 1)
    {
        for (var i = 0; i < times; i++)
            Feed.PressKey(key);

        RunFrames(1);
    }

    private List<SceneObject> ElementsNamed(string name)
    {
        var steps = name.Split('/');
        var found = Runtime.Scene.FindAll<UiCanvas>(includeInactive: true)
            .Where(canvas => canvas.IsRoot)
            .SelectMany(canvas => canvas.SceneObject.Tree())
            .Where(element => element.Name == steps[^1] && LiesUnder(element.Transform.Parent, steps.AsSpan(..^1)))
            .ToList();

        return found.Count > 0 ? found : throw new InvalidOperationException($"No canvas has an element '{name}'.");
    }

    private string? WhyNotTappable(SceneObject element)
    {
        if (!IsVisible(element))
            return "it is hidden";

        return Runtime.Ui.HitTest(CentreOf(element)) switch
        {
            null => "nothing there takes the pointer",
            UiControl control when control.Transform.IsWithin(element.Transform)
                || control == element.FindAbove<UiControl>() =>
                control.CanInteract ? null : "it is not interactable",
            var other => $"the pointer hits {other.SceneObject.Path}",
        };
    }

    private static bool LiesUnder(Transform? ancestor, ReadOnlySpan<string> names) =>
        names.IsEmpty
        || (ancestor is not null
            && LiesUnder(ancestor.Parent, ancestor.SceneObject.Name == names[^1] ? names[..^1] : names));

    private static bool IsVisible(SceneObject element)
    {
        if (!element.IsActive || element.Transform.Matrix.GetDeterminant() == 0)
            return false;

        var area = UiRect.ScreenBoundsOf(element.Transform);
        for (var transform = element.Transform; transform is not null; transform = transform.Parent)
        {
            var parts = new UiParts(transform.SceneObject);
            if (parts.Hidden || (parts.Clips && !UiRect.ScreenBoundsOf(transform).Overlaps(area)))
                return false;
        }

        return Display.SafeArea.Overlaps(area);
    }

    private static Vector2 CentreOf(SceneObject element) => UiRect.ScreenBoundsOf(element.Transform).Centre;

    private static string Paths(IEnumerable<SceneObject> elements) => string.Join(", ", elements.Select(e => e.Path));
}

/*
 * Builds a button for each marked public method of the listed classes when the component is
 * created. OptionsOf finds the methods by reflection and wraps each in a delegate, OnCreated makes
 * a section per category, and AddButton ties the button's clicks to the delegate. Afterwards F1 or
 * Toggle switches the window on or off without rebuilding the list.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Orvane.Engine.UI;

/// <summary>
/// The testers' list of debug options, by category, which F1 opens and closes. In a run that did not ask for debug
/// options it removes itself.
/// </summary>
public sealed partial class DebugPanel : SceneComponent
{
    /// <summary>Classes with methods marked <see cref="DebugOptionAttribute"/>.</summary>
    [Serialized] private Type[] _options = [];

    [Serialized] private SceneObject _window = null!;
    [Serialized] private Transform _list = null!;

    /// <summary>Its first text is the heading, and its grid takes the buttons.</summary>
    [Serialized] private Template _category = null!;

    [Serialized] private Template _button = null!;

    public void Toggle() => _window.SetActive(!_window.IsSwitchedOn);

    protected override void OnCreated()
    {
        _window.SetActive(false);
        if (!Runtime.Current.Options.DebugOptions)
        {
            Enabled = false;
            SceneObject.Destroy();
            return;
        }

        // GroupBy keeps the order of first appearance, so sections follow the order of _options,
        // and classes that name the same category share one section.
        foreach (var category in _options.SelectMany(OptionsOf).GroupBy(option => option.Category))
        {
            var section = _category.Instantiate(_list);
            section.Name = section.FindBelow<UiText>()!.Text = category.Key;
            foreach (var option in category)
                AddButton(option, section.FindBelow<UiGrid>()!.Transform);
        }
    }

    protected override void OnFrame()
    {
        if (Runtime.Current.Input.WasPressed(Key.F1))
            Toggle();
    }

    private void AddButton(Option option, Transform parent)
    {
        var button = _button.Instantiate(parent);
        button.Name = option.Name;
        button.FindBelow<UiText>()!.Text = WordStart().Replace(option.Name, " ");
        button.Get<UiButton>().Clicked.Subscribe(option.Run).Until(Lifetime);
    }

    private static IEnumerable<Option> OptionsOf(Type type)
    {
        // One instance serves all of a class's instance methods, so they share its state. Static
        // classes count as abstract in reflection and get none; a concrete class needs a public
        // parameterless constructor.
        var owner = type.IsAbstract ? null : Activator.CreateInstance(type);
        return
            from method in type.GetMethods()
            let marker = method.GetCustomAttribute<DebugOptionAttribute>()
            where marker is not null
            orderby method.MetadataToken
            let run = method.CreateDelegate<Action>(method.IsStatic ? null : owner)
            select new Option(marker.Category, method.Name, run);
    }

    /// <summary>
    /// Matches the empty gaps between words, so Replace only inserts spaces: "Add100Coins" becomes
    /// "Add 100 Coins", and "ResetUI" becomes "Reset UI", its run of capitals kept whole.
    /// </summary>
    [GeneratedRegex("(?<=[a-z])(?=[A-Z0-9])|(?<=[0-9])(?=[A-Z])")]
    private static partial Regex WordStart();

    private sealed record Option(string Category, string Name, Action Run);
}

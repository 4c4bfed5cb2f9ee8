/*
 * Gives each tab of the skin constructor its switching and its list panel, while subclasses supply
 * the lookup and the handling of a skin. SetState refreshes the list on selection, fires
 * StateChanged and then switches the root. The panel receives the tab through Init, and views it
 * adds go to the subclass's OnViewAdded.
 */
using SignalsFramework;
using Skins;
using Skins.Data;

namespace UI.SkinConstructor;

/// <summary>The part of the skin constructor that deals with one kind of skin element.</summary>
public abstract class SkinConstructorTab : SceneComponent, ISkinElementSelector
{
    [Serialized, RequireInput] private SceneObject _root = null!;
    /// <summary>
    /// Optional: without a panel the calls to it are skipped and the tab still switches.
    /// </summary>
    [Serialized] private SkinElementsViewPanel? _viewPanel;

    public Subject<bool> StateChanged { get; } = new();

    public abstract SkinLookup SkinLookup { get; }

    /// <summary>What analytics call this kind of element.</summary>
    public abstract string SkinGroupStr { get; }

    protected SkinElementsViewPanel? ViewPanel => _viewPanel;

    public void SetState(bool state)
    {
        OnStateChange(state);
        _root.SetActive(state);
    }

    public void ScrollTo(SkinElement element) => _viewPanel?.ScrollTo(element);

    /// <summary>
    /// Replaces only this tab's kind of element in the given skin and leaves the others alone.
    /// </summary>
    public abstract void ApplyToSkinAvatar(SkinElement element, ref SkinElementsData skin);

    public abstract void OnSkinElementSelected(SkinElement element);

    public abstract void OnSkinChanged(SkinElementsData skin);

    protected abstract void OnViewAdded(SkinElementsView view);

    protected override void OnCreated()
    {
        _viewPanel?.Init(this);
        _viewPanel?.OnViewAdded.Subscribe(OnViewAdded).Until(Lifetime);
    }

    protected virtual void OnStateChange(bool state)
    {
        if (state)
            _viewPanel?.UpdateElements();
        StateChanged.Fire(state);
    }
}

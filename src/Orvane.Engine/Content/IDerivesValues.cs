namespace Orvane.Engine.Content;

/// <summary>A component, asset or record that works some of its serialized fields out from the others.</summary>
public interface IDerivesValues
{
    /// <summary>Called once, as content loads, when all fields of the asset or of the whole template are filled.</summary>
    void DeriveValues();
}

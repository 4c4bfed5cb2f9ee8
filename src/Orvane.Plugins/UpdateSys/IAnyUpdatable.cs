namespace UpdateSys;

/// <summary>An object that takes calls of some kind from the update dispatcher.</summary>
public interface IAnyUpdatable;

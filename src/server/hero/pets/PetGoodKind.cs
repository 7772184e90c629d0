namespace Quelt.Server;

/// <summary>The groups of the pet inventory; the numbers are the categories on the wire.</summary>
public enum PetGoodKind { Equipment, Food, Enhancer, Pass }

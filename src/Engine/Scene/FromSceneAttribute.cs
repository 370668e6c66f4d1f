namespace PuzzleParade.Engine;

/// <summary>
/// A field or property that a scene file fills, by an attribute of the same name. A reference that is not nullable
/// and that the constructor leaves null must be given, or the build fails.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class FromSceneAttribute : Attribute;

using System.Reflection;

namespace PuzzleParade.Engine;

/// <summary>A field or property marked <see cref="FromSceneAttribute"/>.</summary>
public sealed record SceneMember(MemberInfo Info, Type Type, Func<object, object?> Get, Action<object, object?> Set);

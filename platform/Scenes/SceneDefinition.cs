namespace Platform.Scenes;

/// <summary>Scene data: a name and the builder that lays out its objects.</summary>
public sealed record SceneDefinition(string Name, Action<Engine> Build);

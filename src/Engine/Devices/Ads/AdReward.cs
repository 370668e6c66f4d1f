namespace PuzzleParade.Engine;

/// <summary>What the network says that a watched video is worth.</summary>
public sealed record AdReward(double Amount, string Type);

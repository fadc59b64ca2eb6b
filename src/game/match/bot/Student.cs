namespace Baize.Game;

/// <summary>A candidate of the bot's search: a ball with no other between it and a pocket, so far away.</summary>
public readonly record struct Student(PocketForBall Evaluator, eNamePocketBot Pocket, float Distance);

namespace Inkmarch.Playtest;

/// <summary>A step asked for something that a player could not do.</summary>
public sealed class StepFailedException(string message) : Exception(message);

namespace Bingo75.Engine.Core;

/// <summary>A behaviour threw; raised only in worlds that rethrow faults (tests).</summary>
public sealed class BehaviourFaultException(string message, Exception inner) : Exception(message, inner);

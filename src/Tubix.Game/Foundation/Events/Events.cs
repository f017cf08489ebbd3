namespace Tubix.Game.Foundation.Events;

/// <summary>One registration on the event bus. Two are equal when they run the same method on the same receiver.</summary>
internal readonly record struct Events(Delegate Handler, int ParamCount);

using System.Collections.Concurrent;

namespace Orvex.Sdk.Tracking.Channels;

/// <summary>Where a channel keeps events, oldest first, until its outside SDK is ready.</summary>
internal sealed class OrvexEventBuffer<T> : ConcurrentQueue<T>;

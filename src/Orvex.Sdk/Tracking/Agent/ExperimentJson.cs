using System.Text.Json.Serialization;

namespace Orvex.Sdk.Tracking.Agent;

[JsonSerializable(typeof(OrvexAnalyticsExperimentData))]
internal sealed partial class ExperimentJson : JsonSerializerContext;

using System.Text.Json.Nodes;

namespace Corvane.Engine;

/// <summary>How a value without members is spelled. <c>Read</c> is given only what <c>Fits</c> has passed.</summary>
internal sealed record PlainForm(
    string Expected,
    Func<ContentNode, bool> Fits,
    Func<ContentNode, ValueSlot, object> Read,
    Func<object, JsonNode> Write);

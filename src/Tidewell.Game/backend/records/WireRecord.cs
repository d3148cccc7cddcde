using Newtonsoft.Json;

namespace Tidewell.Network;

/// <summary>A JSON body. Members that it does not declare are kept, and written after those that it does.</summary>
public abstract class WireRecord
{
    [JsonExtensionData]
    public IDictionary<string, object> AdditionalProperties { get; set; } = new Dictionary<string, object>();
}

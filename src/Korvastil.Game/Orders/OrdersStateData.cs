using Newtonsoft.Json;

namespace Korvastil.Game.Orders;

public class OrdersStateData
{
    // The order puts it before the members of a derived record.
    [JsonProperty(Order = -2, NullValueHandling = NullValueHandling.Ignore)]
    public List<OrderData> ActiveOrders = [];
}

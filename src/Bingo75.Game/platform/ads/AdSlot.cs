namespace Bingo75.Game.Platform.Ads;

/// <summary>
/// One unit id's advert inside the service: ready to show or not, and the load on its way, if any.
/// Made ahead with the service and given its unit id at the unit's first load.
/// </summary>
internal class AdSlot(AdFormats format)
{
    public string UnitId { get; private set; } = "";

    public AdFormats Format { get; } = format;

    public bool Ready { get; set; }

    /// <summary>Game time at which the load on its way completes; NaN when none is.</summary>
    public double LoadDueAt { get; set; } = double.NaN;

    public bool IsLoading => !double.IsNaN(LoadDueAt);

    /// <summary>The slot made ahead, now the unit's.</summary>
    public AdSlot For(string unitId)
    {
        UnitId = unitId;
        return this;
    }
}

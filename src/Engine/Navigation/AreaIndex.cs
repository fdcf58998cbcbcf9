/*
 * Sorts areas once into coarse square buckets over x and z, then answers nearest-point queries
 * from the buckets around the point. An area is listed in each bucket that its rectangle touches,
 * so a search need not look further out for large ones. Buckets ignore height, but the distances
 * compared include it. With no areas the buckets stay null and Nearest returns null.
 */
namespace Emberhop.Engine;

/// <summary>Finds the areas near a point without looking at them all.</summary>
sealed class AreaIndex
{
    const float BucketSize = 4;

    readonly ColumnGrid grid;
    readonly List<NavArea>?[] buckets;

    public AreaIndex(List<NavArea> areas)
    {
        var bounds = areas.Aggregate(Bounds.Empty, (all, area) => all.Including(area.At(area.Min)).Including(area.At(area.Max)));
        grid = ColumnGrid.Around(bounds, BucketSize);
        buckets = new List<NavArea>?[grid.Count];
        foreach (var area in areas)
        {
            for (int z = grid.ColumnZ(area.Min.Y); z <= grid.ColumnZ(area.Max.Y); z++)
            {
                for (int x = grid.ColumnX(area.Min.X); x <= grid.ColumnX(area.Max.X); x++) (buckets[z * grid.Width + x] ??= []).Add(area);
            }
        }
    }

    public NavPoint? Nearest(Vector3 point, float within)
    {
        const float close = 2;
        if (!point.IsReal) return null;
        // A hit within 2 units beats anything further out, so the wide search runs only after a
        // miss. The close one spans 4 units, thus at most two buckets each way.
        return (within > close ? Search(point, close) : null) ?? Search(point, within);
    }

    NavPoint? Search(Vector3 point, float within)
    {
        NavPoint? nearest = null;
        float least = within * within;
        for (int z = grid.ColumnZ(point.Z - within), lastZ = grid.ColumnZ(point.Z + within); z <= lastZ; z++)
        {
            for (int x = grid.ColumnX(point.X - within), lastX = grid.ColumnX(point.X + within); x <= lastX; x++)
            {
                if (buckets[z * grid.Width + x] is not { } bucket) continue;
                foreach (var area in bucket)
                {
                    var candidate = area.Clamp(point);
                    float distance = Vector3.DistanceSquared(candidate, point);
                    // Strictly less, so an area exactly at the limit is not found, and meeting one
                    // again in another bucket changes nothing.
                    if (distance < least) (least, nearest) = (distance, new(candidate, area));
                }
            }
        }
        return nearest;
    }
}

using System.Collections.Frozen;

namespace WhiskerBistro.Game.Presentation;

/// <summary>Facilities that lie flat on the floor or hang on walls and so take no part in depth sorting.</summary>
public static class DepthSortExclusions
{
    private static readonly FrozenSet<int> ExcludedFacilityIds = FrozenSet.Create(10010, 10012, 10038, 10046, 10047);

    public static IReadOnlyCollection<int> FacilityIds => ExcludedFacilityIds;

    public static bool IsExcluded(int facilityId) => ExcludedFacilityIds.Contains(facilityId);
}

/*
 * Wraps an array of orders; SetBrewLibrarySO shares the other library's array, not a copy.
 */
namespace Slackwater.Game;

/// <summary>A set of orders.</summary>
public class KZ_BrewLibrarySO
{
    public KZ_BrewEventScriptableObject[] brewEventDataList = [];

    public void SetBrewLibrarySO(KZ_BrewLibrarySO other) => brewEventDataList = other.brewEventDataList;
}

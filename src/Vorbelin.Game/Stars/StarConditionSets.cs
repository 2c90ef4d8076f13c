/*
 * Tells whether two flag sets overlap, so None is never included.
 */
using static Vorbelin.Game.StarConditions;

namespace Vorbelin.Game;

static class StarConditionSets
{
    public static bool Include(this StarConditions these, StarConditions one) => (these & one) != None;
}

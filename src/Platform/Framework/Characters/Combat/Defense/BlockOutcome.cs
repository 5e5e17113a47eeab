/*
 * Tells how a shield met a blow; a default BlockResult holds None.
 */
namespace Zorvane.Runtime.Characters;

public enum BlockOutcome
{
    None = 0,
    Block = 1,
    Parry = 2,
    Break = 3,
}

/*
 * Names the good under which contest tokens lie in the bag.
 */
namespace Quelt.Server;

public static partial class Goods
{
    public const string ContestTokens = "contest_tokens";
}

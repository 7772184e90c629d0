namespace Quelt.Art;

/// <summary>Where the joints of a figure are at one moment. Heroes and creatures each have joints of their own.</summary>
interface IPosture<TSelf> where TSelf : struct, IPosture<TSelf>
{
    static abstract TSelf Lerp(in TSelf from, in TSelf to, float t);
}

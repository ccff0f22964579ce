namespace Playtest.Shots;

/// <summary>Every class of this tool that implements it is found and run by the <c>shots</c> verb.</summary>
internal interface IShotSet
{
    IEnumerable<Shot> Shots { get; }
}

namespace Hullabaloo.Game.Maps;

/// <summary>The waypoints of a map. Entries may be empty.</summary>
public sealed class NoteListOnMap : Component
{
    public Node?[] notes = [];

    /// <summary>One of the entries that are not empty, if there is any.</summary>
    public Node? GetRandomNotes()
    {
        if (!Array.Exists(notes, static note => note is not null))
            return null;
        while (true)
            if (Rng.Pick(notes) is { } note)
                return note;
    }
}

using MessagePack;

namespace Hullabaloo.Game.Core.Save;

/// <summary>The saved state as one MessagePack document.</summary>
public static class SaveFormat
{
    /// <summary>Far more than any version of the game writes, and far less than would exhaust the stack.</summary>
    private const int MaxNesting = 64;

    private static readonly MessagePackSerializerOptions Options = MessagePackSerializerOptions.Standard.WithSecurity(
        MessagePackSecurity.UntrustedData
    );

    public static byte[] Encode<T>(T record) => MessagePackSerializer.Serialize(record, Options);

    /// <summary>Throws for bytes that are no save; gives null for a document that is just nil.</summary>
    public static DataBase? Decode(byte[] bytes)
    {
        var reader = new MessagePackReader(bytes);
        Walk(ref reader, depth: 0);
        return MessagePackSerializer.Deserialize<DataBase?>(bytes, Options);
    }

    // Proves that every element that a header promises is really there, at a sane depth, before anything is
    // allocated for it. That covers the positions that the decoder only skips, too.
    private static void Walk(ref MessagePackReader reader, int depth)
    {
        if (depth > MaxNesting)
            throw new MessagePackSerializationException("The document is nested too deeply.");

        long? elements = reader.NextMessagePackType switch
        {
            MessagePackType.Array => reader.ReadArrayHeader(),
            MessagePackType.Map => 2L * reader.ReadMapHeader(),
            _ => null,
        };
        if (elements is null)
            reader.Skip();
        for (var i = 0L; i < elements; i++)
            Walk(ref reader, depth + 1);
    }
}

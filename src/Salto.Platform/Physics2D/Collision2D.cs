namespace Salto.Platform.Physics2D;

/// <summary>Two solid colliders meeting or parting, as seen from one of them.</summary>
public readonly record struct Collision2D(Collider2D own, Collider2D other)
{
    /// <summary>The other body's velocity minus the own body's, just before they met.</summary>
    public Vector2 relativeVelocity { get; init; }

    /// <summary>One or two when they meet, none when they part.</summary>
    public int contactCount { get; init; }

    public Contact2D firstContact { get; init; }

    public Contact2D secondContact { get; init; }

    /// <summary>Copies the contacts into a buffer and returns how many it now holds.</summary>
    public int getContacts(Span<Contact2D> buffer)
    {
        var count = Math.Min(contactCount, buffer.Length);
        for (var i = 0; i < count; i++)
            buffer[i] = i == 0 ? firstContact : secondContact;

        return count;
    }

    internal Collision2D fromOtherSide() => new(other, own)
    {
        relativeVelocity = -relativeVelocity,
        contactCount = contactCount,
        firstContact = firstContact with { normal = -firstContact.normal },
        secondContact = secondContact with { normal = -secondContact.normal },
    };
}

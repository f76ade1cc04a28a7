namespace CaseWorkshop.Game;

/// <summary>
/// Who comes to the counter. Each customer of each day is a person of their own, so that a game started again shows the
/// same person waiting, and two customers in a row are never the same person. Only one who was sent away or turned
/// down in this run makes room for somebody else at the same place.
/// </summary>
public static class Visitors
{
    private static (int Day, int Customer, int Person)? lastShown;

    /// <summary>The person of the list of <paramref name="people"/> for that customer of that day.</summary>
    public static int Planned(int day, int customer, int people, int salt = 0)
    {
        var person = Pick(day, customer, people, salt, avoid: -1);
        return customer > 1 ? Pick(day, customer, people, salt, avoid: Planned(day, customer - 1, people, salt), first: person) : person;
    }

    /// <summary>The planned person, or another when that one has just been at this place.</summary>
    public static int Next(int day, int customer, int people)
    {
        var person = Planned(day, customer, people);
        if (lastShown is var (shownDay, shownCustomer, shown) && (shownDay, shownCustomer) == (day, customer) && shown == person)
        {
            person = Pick(day, customer, people, salt: 2, avoid: shown);
        }

        lastShown = (day, customer, person);
        return person;
    }

    private static int Pick(int day, int customer, int people, int salt, int avoid, int? first = null)
    {
        if (first is { } chosen && chosen != avoid)
        {
            return chosen;
        }

        for (var attempt = 0; attempt < 16; attempt++)
        {
            var person = (int)(Mix((uint)day, (uint)customer, (uint)(salt * 31 + attempt)) % (uint)people);
            if (person != avoid || people == 1)
            {
                return person;
            }
        }

        return (avoid + 1) % people;
    }

    /// <summary>A hash that stays the same from one run to the next, unlike the framework's.</summary>
    private static uint Mix(uint a, uint b, uint c)
    {
        var x = (a * 0x9E3779B1u) ^ (b * 0x85EBCA77u) ^ (c * 0xC2B2AE3Du);
        x ^= x >> 16;
        x *= 0x7FEB352Du;
        x ^= x >> 15;
        x *= 0x846CA68Bu;
        return x ^ (x >> 16);
    }
}

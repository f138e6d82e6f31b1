/*
 * Turns the solver's contacts for one body into notes in each shape's Touches. Find opens a round
 * on all the body's shapes, notes each arbiter that pushed, then closes the rounds, which lets
 * Touches tell new contacts from lasting ones.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Corvane.Engine;

/// <summary>Reads what a free body touches off the solver's last step.</summary>
internal static class SolverContacts
{
    public static void Find(RigidBody rigid, List<ContactStart> starts)
    {
        foreach (RigidBodyShape part in rigid.Shapes) ((BodyPart)part).Proxy.Touches.BeginRound();
        foreach (Arbiter arbiter in rigid.Contacts) Note(rigid, arbiter, starts);
        foreach (RigidBodyShape part in rigid.Shapes) ((BodyPart)part).Proxy.Touches.EndRound();
    }

    private static void Note(RigidBody rigid, Arbiter arbiter, List<ContactStart> starts)
    {
        ref ContactData data = ref arbiter.Handle.Data;
        bool isFirst = arbiter.Body1 == rigid;
        RigidBody otherRigid = isFirst ? arbiter.Body2 : arbiter.Body1;

        ReadOnlySpan<ContactData.Contact> contacts = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
        Span<ContactSpot> spots = stackalloc ContactSpot[ContactReport.MOST_SPOTS];
        int count = 0;
        for (int slot = 0; slot < contacts.Length; slot++)
        {
            // A contact counts when it has pushed. The upper bits of the mask mark those that the step used.
            ref readonly ContactData.Contact contact = ref contacts[slot];
            // With four contacts, slot 2 is read from bit 2 + 4 = 6.
            bool wasSolved = (data.UsageMask >> (slot + contacts.Length) & 1) != 0;
            if (!wasSolved || contact.Impulse <= 0f) continue;

            // Relative positions count from a body's centre, so the other body's position goes
            // with its own one. The normal is turned round when this body comes first, to point
            // toward it.
            Vector3 point = otherRigid.Position + (isFirst ? contact.RelativePosition2 : contact.RelativePosition1);
            spots[count++] = new ContactSpot(point, isFirst ? -contact.Normal : contact.Normal);
        }

        if (count > 0) ProxyOn(rigid, data.Key).Touches.Note(ProxyOn(otherRigid, data.Key), starts, spots[..count]);
    }

    /// <summary>
    /// The key's two ids come in either order, so both are tried. One of them must be on this body,
    /// or the search runs past the end of the list.
    /// </summary>
    private static ShapeProxy ProxyOn(RigidBody rigid, ArbiterKey key)
    {
        int place = 0;
        while (rigid.Shapes[place].ShapeId != key.Key1 && rigid.Shapes[place].ShapeId != key.Key2) place++;
        return ((BodyPart)rigid.Shapes[place]).Proxy;
    }
}

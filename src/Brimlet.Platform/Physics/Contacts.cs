/*
 * Follows each touching pair of colliders from one physics step to the next. PhysicsWorld calls
 * Touch for the pairs it finds in a step and then Report, which ends what was not touched, begins
 * what is new and recycles what is over. EndAllOf ends a collider's contacts at once, when it is
 * unlisted, but leaves them in the list until the next Report, since a hook may bring it about
 * while the list is being walked.
 */
namespace Brimlet.Platform.Physics;

/// <summary>Remembers which colliders touch, and tells each side of a contact's beginning and of its end, once.</summary>
internal sealed class Contacts
{
    private readonly Dictionary<(int, int), Contact> _byPair = [];
    private readonly List<Contact> _all = [];
    private readonly Stack<Contact> _spare = new();

    public void Touch(Collider a, Collider b, Vector3 point)
    {
        // Enlist gives a collider a new Id each time it is listed, so one switched off and on
        // again starts a new contact.
        if (!_byPair.TryGetValue((a.Id, b.Id), out var contact))
        {
            contact = _spare.TryPop(out var spare) ? spare : new Contact();
            (contact.Pair, contact.A, contact.B, contact.Point, contact.IsNew, contact.IsOver) =
                ((a.Id, b.Id), a, b, point, true, false);
            _byPair.Add(contact.Pair, contact);
            _all.Add(contact);
        }

        contact.IsTouching = true;
    }

    public void EndAllOf(Collider collider)
    {
        for (var i = 0; i < _all.Count; i++)
            if (_all[i].A == collider || _all[i].B == collider) _all[i].End();
    }

    /// <summary>Ends the contacts that were not touched in this step, and then begins the new ones.</summary>
    public void Report()
    {
        foreach (var contact in _all)
            if (!contact.IsTouching) contact.End();

        foreach (var contact in _all)
        {
            if (contact.IsNew) contact.Begin();
            (contact.IsNew, contact.IsTouching) = (false, false);
        }

        // Closes the gaps in place: with the second of three contacts over, the third moves to
        // index 1 and one entry is cut from the end.
        var kept = 0;
        for (var i = 0; i < _all.Count; i++)
        {
            if (!_all[i].IsOver) _all[kept++] = _all[i];
            else if (_byPair.Remove(_all[i].Pair)) _spare.Push(_all[i]);
        }

        _all.RemoveRange(kept, _all.Count - kept);
    }

    private sealed class Contact
    {
        public (int, int) Pair;
        public Collider A = null!;
        public Collider B = null!;
        /// <summary>
        /// Set when the contact is made and not updated while it lasts.
        /// </summary>
        public Vector3 Point;
        public bool IsNew;
        public bool IsTouching;
        public bool IsOver;
        private bool _toldA;
        private bool _toldB;

        // A hook may switch either side off, which ends the contact before the other side has heard of it.
        public void Begin()
        {
            // The flag is set before the hooks run, so if one of them ends the contact, A still
            // hears of the end.
            if (_toldA = !IsOver && A.IsActive && B.IsActive) Tell(A, B, begins: true);
            if (_toldB = !IsOver && A.IsActive && B.IsActive) Tell(B, A, begins: true);
        }

        /// <summary>
        /// Copies and clears the flags before any hook runs, so a repeated call tells nobody twice.
        /// </summary>
        public void End()
        {
            (var tellA, var tellB, _toldA, _toldB, IsOver) = (_toldA, _toldB, false, false, true);
            if (tellA) Tell(A, B, begins: false);
            if (tellB) Tell(B, A, begins: false);
        }

        private void Tell(Collider own, Collider other, bool begins)
        {
            var components = own.Object.Components;
            for (var i = 0; i < components.Count; i++)
                Guard.Run(Deliver, (components[i], other, own.IsTrigger || other.IsTrigger, begins, Point));
        }

        private static void Deliver((Component Listener, Collider Other, bool IsTrigger, bool Begins, Vector3 Point) news)
        {
            switch (news.IsTrigger, news.Begins)
            {
                case (true, true): news.Listener.OnTriggerBegin(news.Other); break;
                case (true, false): news.Listener.OnTriggerEnd(news.Other); break;
                case (false, true): news.Listener.OnCollisionBegin(news.Other, news.Point); break;
                case (false, false): news.Listener.OnCollisionEnd(news.Other); break;
            }
        }
    }
}

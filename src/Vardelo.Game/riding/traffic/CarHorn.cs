/*
 * Plays the horn when a contact with the player's tag begins, unless this car honked moments ago.
 */
namespace Vardelo;

/// <summary>Sounds a car's horn when the bike hits it.</summary>
public sealed class CarHorn : Component, IContactListener
{
    private const float SecondsBetweenHonks = 2;

    public required SFXSelector sound;

    private float quietUntil;

    public void OnContactEnter(Contact contact)
    {
        if (contact.Other.Tag != PlayerManager.PlayerTag || Clock.Time < quietUntil)
            return;

        // Hits during the pause don't extend it: after a honk at 10, one at 12 sounds.
        quietUntil = Clock.Time + SecondsBetweenHonks;
        sound.Play(Object);
    }
}

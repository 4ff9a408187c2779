using Vavire.Game.Zivozeruz;

namespace Vavire.Game;

/// <summary>
/// A call that moves value, kept in the profile from the moment that it starts until the backend has answered it.
/// Every sending of it, by a retry, a second press or the next start, carries the same key, so the backend carries it
/// out once. Whatever it holds, such as coins, is taken in the save that starts it and given back only when the backend
/// has surely not carried it out. One that holds nothing is owed, such as a prize or a debit, and a sending that never
/// left does not call it off.
/// </summary>
public sealed class PendingCall(string name, Action<int>? giveBack = null)
{
    readonly string keyName = name + "_key";
    readonly string amountName = name + "_amount";
    readonly string heldName = name + "_held";
    readonly string sentName = name + "_sent";

    public enum Outcome
    {
        /// <summary>The backend answered the call.</summary>
        ANSWERED = 0,

        /// <summary>The backend did not carry it out, or one that holds something never reached it; that is given back.</summary>
        REFUSED = 1,

        /// <summary>Nobody knows yet whether it was carried out, so it stays, and so does what it holds.</summary>
        UNANSWERED = 2,
    }

    public string? key => PlayerPrefs.GetString(keyName) is { Length: > 0 } stored ? stored : null;

    public bool isPending => key != null;

    /// <summary>What the call asks the backend for, the same at every sending.</summary>
    public int amount => PlayerPrefs.GetInt(amountName);

    /// <summary>What the call has taken from the profile until it is answered.</summary>
    public int held => PlayerPrefs.GetInt(heldName);

    /// <summary>Makes the call's key, and saves it with the profile whose <paramref name="held"/> has been taken already.</summary>
    public string begin(int amount, int held = 0)
    {
        string made = Guid.NewGuid().ToString("N");
        PlayerPrefs.SetString(keyName, made);
        PlayerPrefs.SetInt(amountName, amount);
        PlayerPrefs.SetInt(heldName, held);
        PlayerPrefs.SetInt(sentName, 0);
        GameData.saveAllData();
        return made;
    }

    /// <summary>
    /// Takes the outcome of one sending under <paramref name="sentKey"/>: null for an answer. A late outcome of a call
    /// that has ended already changes nothing.
    /// </summary>
    public Outcome close(string sentKey, WebFailure? failure)
    {
        if (key != sentKey)
        {
            return Outcome.ANSWERED;
        }

        // A sending that never left says nothing of an earlier one that may have arrived.
        bool mayHaveArrived = PlayerPrefs.GetInt(sentName) == 1;
        var outcome = failure switch
        {
            null => Outcome.ANSWERED,
            { isRefusal: true } => Outcome.REFUSED,
            { isUndelivered: true } when !mayHaveArrived && giveBack != null => Outcome.REFUSED,
            _ => Outcome.UNANSWERED,
        };

        if (outcome == Outcome.UNANSWERED)
        {
            PlayerPrefs.SetInt(sentName, 1);
        }
        else
        {
            if (outcome == Outcome.REFUSED)
            {
                giveBack?.Invoke(held);
            }

            PlayerPrefs.DeleteKey(keyName);
            PlayerPrefs.DeleteKey(amountName);
            PlayerPrefs.DeleteKey(heldName);
            PlayerPrefs.DeleteKey(sentName);
        }

        GameData.saveAllData();
        return outcome;
    }
}

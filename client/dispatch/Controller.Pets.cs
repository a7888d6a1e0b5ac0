/*
 * Moves pet messages from the payload straight into the pets' Char objects, so the order of the
 * reads is the message format and no read can move alone. The leading byte of PetInfo and
 * SecondPet tells a presence notice from a full record, and a full record alone goes on to readPet
 * and openPetPage. The second pet's record carries its base stats in front, while the first pet
 * gets them by a separate command. Followers are kept on their owner, not on the player.
 */
namespace Zel.Client.Dispatch;

// The player's two pets, and the small followers of any character.
public sealed partial class Controller
{
    const int PetAbsent = 0, PetPresent = 1, PetRecord = 2;

    void routePets()
    {
        commands.on(Cmd.PetBaseStats, r => readPetBaseStats(Char.myPetz(), r));
        commands.on(Cmd.PetInfo, onPetInfo);
        commands.on(Cmd.SecondPet, onSecondPet);
        commands.on(Cmd.PetFollow, onFollower);
    }

    /// <summary>
    /// Kinds 0 and 1 set havePet and end there; kind 2 leaves havePet as it was and reads the whole
    /// record. Another value changes nothing.
    /// </summary>
    static void onPetInfo(myReader r)
    {
        int kind = r.readByte();
        if (kind is PetAbsent or PetPresent) player.havePet = kind == PetPresent;
        if (kind != PetRecord) return;
        InfoDlg.hide();
        readPet(Char.myPetz(), r);
        openPetPage(GameCanvas.panel.setTypePetMain);
    }

    static void onSecondPet(myReader r)
    {
        int kind = r.readByte();
        if (kind is PetAbsent or PetPresent) player.havePet2 = kind == PetPresent;
        if (kind != PetRecord) return;
        InfoDlg.hide();
        readPetBaseStats(Char.MyPet2z(), r);
        readPet(Char.MyPet2z(), r);
        openPetPage(GameCanvas.panel.setTypePet2Main);
    }

    static void readPetBaseStats(Char pet, myReader r)
    {
        pet.cHPGoc = r.readLong();
        pet.cMPGoc = r.readLong();
        pet.cDamGoc = r.readLong();
        pet.cDefGoc = r.readInt();
        pet.cCriticalGoc = r.readInt();
    }

    static void readPet(Char pet, myReader r)
    {
        pet.head = r.readShort();
        pet.arrItemBody = readInventoryItems(r, r.readUnsignedByte());
        // Must follow the read of arrItemBody, or the pet would be dressed in the items of its
        // previous record.
        pet.dressInWornItems();
        pet.cHP = r.readLong();
        pet.cHPFull = r.readLong();
        pet.cMP = r.readLong();
        pet.cMPFull = r.readLong();
        pet.cDamFull = r.readLong();
        pet.cName = r.readUTF();
        pet.currStrLevel = r.readUTF();
        pet.cPower = r.readLong();
        pet.cTiemNang = r.readLong();
        pet.petStatus = r.readByte();
        pet.cStamina = r.readShort();
        pet.cMaxStamina = r.readShort();
        pet.cCriticalFull = r.readByte();
        pet.cDefull = r.readShort();
        // The count byte is read before the entries.
        pet.arrPetSkill = r.readArray(r.readByte(), readPetSkill);
    }

    /// <summary>A slot that is still locked has no skill, only a text that says what opens it.</summary>
    static Skill? readPetSkill(myReader r) =>
        r.readShort() is not -1 and var id ? Skills.get(id) : new Skill { moreInfo = r.readUTF() };

    /// <summary>The server also sends the record unasked; only a page that the player asked for opens.</summary>
    static void openPetPage(Action setUpPage)
    {
        if (!ModFunc.userOpenPet) return;
        // Cleared before the page opens, so one request opens one page and later records only
        // refresh the data.
        ModFunc.userOpenPet = false;
        setUpPage();
        GameCanvas.panel.show();
    }

    static void onFollower(myReader r)
    {
        if (meOrFind(r.readInt()) is not { } owner) return;
        if (r.readByte() != 1)
        {
            owner.petFollow?.remove();
            owner.petFollow = null;
            return;
        }

        owner.petFollow = new PetFollow(r.readShort());
        // The picture is optional: a payload that ends here, or a byte of 0 or less, leaves the
        // follower as constructed. Otherwise a length byte, that many bytes and two shorts follow,
        // read left to right as arguments.
        if (r.available() > 0 && r.readByte() is > 0 and var fimg)
        {
            owner.petFollow.SetImg(fimg, r.readSignedBytes(r.readByte()), r.readShort(), r.readShort());
        }
    }
}

// The 43 portraits. Which numbers show a man must agree with OpponentGenerator, which picks a name to fit the face.
import { createAvatar } from '@dicebear/core';
import * as toonHead from '@dicebear/toon-head';

/**
 * A number from 1 to 43 that isn't here is drawn as a woman, which makes 24 men and 19 women.
 * Adding or removing one shifts the places of the later men and women, and so their hair and
 * clothes.
 */
const men = [1, 2, 4, 5, 6, 7, 9, 10, 11, 14, 22, 24, 25, 26, 27, 28, 31, 33, 35, 37, 39, 40, 42, 43];
const skins = ['f1c3a5', 'c68e7a', 'f7d7bd', '8a5a40', 'e0ac86', 'b98e6a', '6b4430'];
const hairs = ['2c1b18', 'a55728', 'd6b370', '4a312c', '15151f', 'b58143', 'c9502b', '724133', 'd9dce6'];
const clothes = ['b11f1f', '0b3286', '147f3c', 'eab308', '731ac3', 'ec4899', 'f97316', '151613', 'e8e9e6', '0e9aa7', '545454'];
const backdrops = [['6fd3ff', '2b62d9'], ['ffd36e', 'f0742e'], ['8ff0c4', '15917a'], ['ff9ccb', 'b5338a'], ['c5a8ff', '5b3fc9']];
/**
 * Wraps the index round the list, so pick(skins, 7) gives ['f1c3a5'] again. The one-entry list
 * leaves the library no choice of its own.
 */
const pick = (list, index) => [list[index % list.length]];

/**
 * Here n is the man's place among the men, from 0, not his portrait's number. The shift by n >> 2
 * keeps the beardless men, at 0, 4, 8 and so on, from all wearing the open jacket: they get
 * clothes 0, 1, 2.
 */
const man = n => ({
  hair: pick(['sideComed', 'undercut', 'spiky'], n),
  rearHairProbability: 0,
  beard: pick(['fullBeard', 'chin', 'chinMoustache', 'moustacheTwirl', 'longBeard'], n),
  beardProbability: n % 4 === 0 ? 0 : 100,
  clothes: pick(['openJacket', 'shirt', 'tShirt', 'turtleNeck'], n + (n >> 2)),
});

const woman = n => ({
  hair: pick(['sideComed', 'bun', 'sideComed'], n),
  rearHair: pick(['longStraight', 'longWavy', 'shoulderHigh', 'longWavy'], n),
  rearHairProbability: 100,
  beardProbability: 0,
  clothes: pick(['dress', 'turtleNeck', 'dress', 'openJacket', 'tShirt'], n),
});

export default ({ write }) => {
  const seen = { men: 0, women: 0 };
  for (let number = 1; number <= 43; number++) {
    const avatar = createAvatar(toonHead, {
      ...(men.includes(number) ? man(seen.men++) : woman(seen.women++)),
      size: 256,
      scale: 104,
      hairProbability: 100,
      eyes: pick(['happy', 'wide', 'happy', 'wink', 'happy', 'humble'], number),
      eyebrows: pick(['happy', 'neutral', 'raised', 'neutral'], number),
      mouth: pick(['smile', 'smile', 'laugh'], number),
      skinColor: pick(skins, number - 1),
      hairColor: pick(hairs, number - 1),
      clothesColor: pick(clothes, number),
      backgroundColor: backdrops[(number - 1) % backdrops.length],
      backgroundType: ['gradientLinear'],
      backgroundRotation: [90],
      radius: 14,
    });
    write(`ResultAwatar/${number}.svg`, avatar.toString());
  }
};

/**
 * Copies five font files of three families from their npm packages into Fonts, under the shorter
 * names on the right of the calls.
 */
export default ({ copy }) => {
  copy('@expo-google-fonts/oswald/500Medium/Oswald_500Medium.ttf', 'Fonts/Oswald-Medium.ttf');
  copy('@expo-google-fonts/oswald/700Bold/Oswald_700Bold.ttf', 'Fonts/Oswald-Bold.ttf');
  copy('@expo-google-fonts/rubik/400Regular/Rubik_400Regular.ttf', 'Fonts/Rubik-Regular.ttf');
  copy('@expo-google-fonts/rubik/600SemiBold/Rubik_600SemiBold.ttf', 'Fonts/Rubik-SemiBold.ttf');
  copy('@expo-google-fonts/noto-sans-jp/500Medium/NotoSansJP_500Medium.ttf', 'Fonts/NotoSansJP-Medium.ttf');
};

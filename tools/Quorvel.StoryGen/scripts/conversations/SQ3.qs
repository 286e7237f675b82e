conversation SQ3
# Nights 2-5, side. Madame Pell's market: a game of bones, a page to sell.

@market Narrator
bg: 5
event: ambient:Amb_Market
en: Under the covered bridge the night market breathes: paper lanterns, masks on strings, a man selling teeth. Madame Pell sits on a throne of crates, shuffling a deck made of bone.
fr: Sous le pont couvert, le marché de nuit respire : lanternes de papier, masques pendus à des ficelles, un homme qui vend des dents. Madame Pell trône sur une pile de caisses et bat un jeu de cartes en os.
pt: Debaixo da ponte coberta, o mercado noturno respira: lanternas de papel, máscaras penduradas em fios, um homem que vende dentes. Madame Pell está sentada num trono de caixotes a baralhar um jogo de cartas de osso.
ru: Под крытым мостом дышит ночной рынок: бумажные фонарики, маски на бечёвках, человек, торгующий зубами. Мадам Пелл восседает на троне из ящиков и тасует колоду из кости.

@pell Pell
en: A wick with wet hair and an empty purse! My favourite customer. Rumours, darling: a penny for the cheap ones, a pint for the true ones. What are you buying?
fr: Une mèche aux cheveux mouillés et à la bourse vide ! Ma cliente préférée. Des rumeurs, ma chérie : un sou les bon marché, une pinte les vraies. Qu'est-ce que tu achètes ?
pt: Um pavio de cabelo molhado e bolsa vazia! A minha cliente preferida. Boatos, querida: um tostão os baratos, uma pinta os verdadeiros. O que vais comprar?
ru: Фитиль с мокрыми волосами и пустым кошельком! Моя любимая покупательница. Слухи, дорогуша: за дешёвые — грош, за правдивые — пинта. Что берёшь?
-> c_barge, c_sell, c_leave

@c_barge Player
en: "The name of the barge that went through the Saltlock at ten past two."
fr: « Le nom de la péniche passée par l'Écluse du Sel à deux heures dix. »
pt: «O nome da barcaça que passou a Eclusa do Sal às duas e dez.»
ru: «Название баржи, что прошла Соляной шлюз в десять минут третьего».
-> barge

@c_sell Player
en: Offer her the half page of the lock log you kept in your coat.
fr: Lui proposer la demi-page du registre de l'écluse que vous gardiez dans votre manteau.
pt: Oferecer-lhe a meia página do registo da eclusa que guardaste no casaco.
ru: Предложить ей полстраницы журнала шлюза, что ты хранила в пальто.
-> sell

@c_leave Player
en: "Nothing tonight."
fr: « Rien, ce soir. »
pt: «Nada, esta noite.»
ru: «Сегодня ничего».
-> leave

@barge Pell
en: Ooh, that one's dear. I don't sell it, darling. I play it. Three bones. Beat my throw and the name is yours. Lose, and I take a sip.
fr: Oh, celle-là coûte cher. Je ne la vends pas, ma chérie. Je la joue. Trois osselets. Bats mon lancer et le nom est à toi. Perds, et je prends une gorgée.
pt: Ui, essa é cara. Não a vendo, querida. Jogo-a. Três ossos. Vence o meu lançamento e o nome é teu. Perde, e eu bebo um golo.
ru: О, это дорого стоит. Это я не продаю, дорогуша. Я это разыгрываю. Три кости. Перебьёшь мой бросок — имя твоё. Проиграешь — я сделаю глоток.
-> c_throw, c_cheat, c_walk

@c_throw Player
en: Throw the bones.
fr: Lancer les osselets.
pt: Lançar os ossos.
ru: Бросить кости.
-> throw

@c_cheat Player
if: PlayerHasAbility("TallyingGaze") or PlayerHasAbility("Rivertongue")
discipline: yes
en: Read her, and bet on her greed rather than the bones.
fr: La percer à jour, et parier sur sa cupidité plutôt que sur les osselets.
pt: Ler a mulher, e apostar na ganância dela e não nos ossos.
ru: Прочесть её и ставить на её жадность, а не на кости.
-> cheat

@c_walk Player
en: "My light isn't for gambling."
fr: « Ma lueur n'est pas faite pour le jeu. »
pt: «O meu lume não é para jogar.»
ru: «Мой свет — не для игры».
-> leave

@throw Narrator
do: Variable["Roll"] = math.random(1, 100)
event: sfx:SFX_Dice_01
en: The bones clatter across the crate lid, spin, and settle.
fr: Les osselets claquent sur le couvercle de la caisse, tournoient, et s'immobilisent.
pt: Os ossos chocalham na tampa do caixote, rodopiam e param.
ru: Кости стучат по крышке ящика, крутятся и замирают.
-> win, lose

@win Pell
if: Variable["Roll"] > 50
en: Well! Lucky for a dead girl. The barge is called nothing, darling: she's the Mercy House boat and she sails with no name. But the man at her tiller drinks at the Lantern and Hook, and his name is Bram.
fr: Eh bien ! Chanceuse, pour une fille morte. La péniche ne s'appelle pas, ma chérie : c'est le bateau de la Maison de la Miséricorde, et il navigue sans nom. Mais l'homme à la barre boit à la Lanterne et la Gaffe, et il s'appelle Bram.
pt: Ora essa! Sortuda, para uma rapariga morta. A barcaça não tem nome, querida: é o barco da Casa da Misericórdia e navega sem nome. Mas o homem do leme bebe na Lanterna e Gancho, e chama-se Bram.
ru: Надо же! Везучая, для покойницы. У баржи нет имени, дорогуша: это лодка Дома милосердия, и ходит она без названия. Но тот, кто стоит у руля, пьёт в «Фонаре и багре», и зовут его Брам.
-> bram

@bram Pell
en: A free piece of advice, since you won fair: Bram drinks to forget, and it never works. A man like that wants to be asked. Ask him kindly and he'll weep on you.
fr: Un conseil gratuit, puisque tu as gagné à la loyale : Bram boit pour oublier, et ça ne marche jamais. Un homme comme ça a envie qu'on lui pose la question. Demande-lui gentiment et il pleurera sur ton épaule.
pt: Um conselho de borla, já que ganhaste com justiça: o Bram bebe para esquecer, e nunca resulta. Um homem assim quer que lhe perguntem. Pergunta-lhe com jeito e ele chora-te no ombro.
ru: Бесплатный совет, раз уж ты выиграла честно: Брам пьёт, чтобы забыть, и у него ни разу не вышло. Такие хотят, чтобы их спросили. Спроси по-доброму — и он разрыдается у тебя на плече.
-> end

@lose Pell
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] + 1
en: Oh dear. Wrist, darling. Just a sip. There. The name of your barge is still mine, but I'll tell you this for free: it belongs to somebody who does charity.
fr: Oh, là là. Ton poignet, ma chérie. Rien qu'une gorgée. Voilà. Le nom de ta péniche reste à moi, mais je te dis ceci gratuitement : elle appartient à quelqu'un qui fait la charité.
pt: Ai, ai. O pulso, querida. Só um golo. Pronto. O nome da tua barcaça continua a ser meu, mas digo-te isto de graça: pertence a alguém que faz caridade.
ru: Ох-ох. Запястье, дорогуша. Всего глоточек. Вот так. Название баржи пока моё, но вот что скажу бесплатно: она принадлежит тому, кто занимается благотворительностью.
-> end

@cheat Pell
do: Variable["LoyaltyCirrenCompanion"] = Variable["LoyaltyCirrenCompanion"] + 1
en: You're no fun at all. Fine. No name on her bow: she's the Mercy House boat, and the tiller man is Bram, from the Lantern and Hook. Now go away before you read my other secrets.
fr: Tu n'es pas drôle du tout. Bon. Pas de nom à la proue : c'est le bateau de la Maison de la Miséricorde, et l'homme à la barre, c'est Bram, de la Lanterne et la Gaffe. Maintenant file, avant de lire mes autres secrets.
pt: Não tens graça nenhuma. Pronto. Sem nome na proa: é o barco da Casa da Misericórdia, e o homem do leme é o Bram, da Lanterna e Gancho. Agora vai-te embora antes que me leias os outros segredos.
ru: С тобой совсем не весело. Ладно. Без названия на носу: это лодка Дома милосердия, а у руля Брам из «Фонаря и багра». А теперь ступай, пока не прочла остальные мои тайны.
-> end

@sell Pell
en: The night of ten past two, in the clerk's own hand? Darling. Somebody on Candle Hill would pay a barrel for that. I'll give you a pint of good light and a ward pass for a week.
fr: La nuit de deux heures dix, de la main même de l'éclusière ? Ma chérie. Quelqu'un sur la colline des Chandelles paierait un tonneau pour ça. Je t'en donne une pinte de bonne lueur et un laissez-passer de domaine pour une semaine.
pt: A noite das duas e dez, pela mão da própria escriturária? Querida. Alguém no Monte das Velas pagava um barril por isto. Dou-te uma pinta de bom lume e um passe de couto por uma semana.
ru: Та самая ночь, десять минут третьего, рукой самой конторщицы? Дорогуша. Кто-нибудь на Свечном холме заплатил бы за это бочку. Даю тебе пинту хорошего света и пропуск в угодья на неделю.
-> c_deal, c_keep

@c_deal Player
feed: yes
en: Take the pint. You are so hungry.
fr: Prendre la pinte. Vous avez tellement faim.
pt: Aceitar a pinta. Tens tanta fome.
ru: Взять пинту. Ты так голодна.
-> deal

@c_keep Player
en: Keep the page. It is the only proof you have.
fr: Garder la page. C'est la seule preuve que vous ayez.
pt: Ficar com a página. É a única prova que tens.
ru: Оставить страницу. Это единственное твоё доказательство.
-> leave

@deal Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] - 2
event: trait:Opportunist
en: The light is cold from the jar and tastes of pennies, and it is wonderful. Pell tucks your page into her bodice. Somewhere on Candle Hill, you suspect, someone will be very pleased.
fr: La lueur sort froide du bocal et a un goût de menue monnaie, et c'est merveilleux. Pell glisse votre page dans son corsage. Quelque part sur la colline des Chandelles, vous vous en doutez, quelqu'un sera ravi.
pt: O lume sai frio do frasco e sabe a moedas, e é maravilhoso. A Pell enfia a tua página no corpete. Algures no Monte das Velas, desconfias, alguém vai ficar muito contente.
ru: Свет холодный, из банки, с привкусом медяков, — и это чудесно. Пелл прячет твою страницу за корсаж. Где-то на Свечном холме, подозреваешь ты, кто-то будет очень доволен.
-> end

@leave Pell
en: Come back when you're hungrier, darling. Everybody does.
fr: Reviens quand tu auras plus faim, ma chérie. Tout le monde revient.
pt: Volta quando tiveres mais fome, querida. Toda a gente volta.
ru: Приходи, когда проголодаешься сильнее, дорогуша. Все приходят.
-> last

@last Narrator
if: QuestCountIsEqualOrLess(1)
en: The lanterns are guttering along the bridge. There is not much night left.
fr: Les lanternes vacillent le long du pont. Il ne reste plus beaucoup de nuit.
pt: As lanternas tremeluzem ao longo da ponte. Já não resta muita noite.
ru: Вдоль моста мигают фонарики. Ночи осталось немного.
-> end
